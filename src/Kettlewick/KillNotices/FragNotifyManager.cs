using Kettlewick.Core.Seams;

namespace Kettlewick.KillNotices;

/// <summary>
/// The kill feed: a new line slides in at the top and pushes the lines on show 70 units down; each line stays
/// five seconds, then slides back out and is destroyed five seconds later.
/// </summary>
public class FragNotifyManager : Behaviour, IKillFeed
{
    public const float LineSpacing = 70f;
    public const float ShowSeconds = 5f;
    public const float OffScreenX = 500f;

    public List<FragNotifyItem> items = new();
    public FragNotifyItem? itemPrefab;
    public List<Vector3> positions = new();

    public static FragNotifyManager? Instance => KillFeed.Instance as FragNotifyManager;

    protected override void Awake()
    {
        items = new List<FragNotifyItem>();
        KillFeed.Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(KillFeed.Instance, this)) KillFeed.Instance = null;
    }

    public static void AddItem(string name0, string name1) => Instance?.Add(name0, name1);

    void IKillFeed.AddItem(string name0, string name1) => Add(name0, name1);

    private void Add(string name0, string name1)
    {
        if (itemPrefab == null) return;
        foreach (var line in items) line.needPos.Y -= LineSpacing;
        var copy = Instantiate(itemPrefab.gameObject, transform);
        copy.transform.localPosition = Vector3.Zero;
        var item = copy.GetComponent<FragNotifyItem>()!;
        item.name0 = name0 ?? "";
        item.name1 = name1 ?? "";
        item.needPos = Vector3.Zero;
        items.Add(item);
        copy.SetActive(true);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < items.Count; i++)
        {
            var line = items[i];
            if (line == null)
            {
                items.RemoveAt(i--);
                continue;
            }
            line.time -= dt;
            if (line.time >= 0f) continue;
            line.needPos.X = OffScreenX;
            Destroy(line.gameObject, ShowSeconds);
            items.RemoveAt(i--);
        }
    }
}

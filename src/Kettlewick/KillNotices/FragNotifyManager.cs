using Kettlewick.Core.Seams;

namespace Kettlewick.KillNotices;

/// <summary>
/// The kill feed: a new line slides in at the top and pushes the lines on show 70 units down; each line stays
/// five seconds, then slides back out and is switched off five seconds later, to be reused by a later kill.
/// </summary>
public class FragNotifyManager : Behaviour, IKillFeed
{
    public const float LineSpacing = 70f;
    public const float ShowSeconds = 5f;
    public const float OffScreenX = 500f;

    public List<FragNotifyItem> items = new();
    public FragNotifyItem? itemPrefab;
    public List<Vector3> positions = new();
    private readonly List<FragNotifyItem> made = new();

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
        var item = SpareLine() ?? NewLine(itemPrefab);
        item.Show(name0 ?? "", name1 ?? "");
        items.Add(item);
    }

    /// <summary>Makes switched-off lines until there are <paramref name="lines"/>, so the first kills of a match make none.</summary>
    public void Stock(int lines)
    {
        if (itemPrefab == null) return;
        while (made.Count < lines) NewLine(itemPrefab).gameObject.SetActive(false);
    }

    /// <summary>A line that has left and switched itself off; lines destroyed with the canvas are forgotten.</summary>
    private FragNotifyItem? SpareLine()
    {
        made.RemoveAll(static line => line == null);
        foreach (var line in made)
            if (!line.gameObject.activeSelf) return line;
        return null;
    }

    private FragNotifyItem NewLine(FragNotifyItem template)
    {
        var line = Instantiate(template.gameObject, transform).GetComponent<FragNotifyItem>()!;
        made.Add(line);
        return line;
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
            line.SwitchOffIn(ShowSeconds);
            items.RemoveAt(i--);
        }
    }
}

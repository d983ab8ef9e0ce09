using System.Globalization;
using Kettlewick.Core;
using Kettlewick.Menu.Chests;
using Kettlewick.Profile;

namespace Kettlewick.Menu;

/// <summary>
/// The menu's experience bar: progress within the current level, "{0}/{1}". A second after the menu opens,
/// pending experience moves into the profile at once and the bar catches up at one level a second,
/// pausing a second at each level reached, which drops a new chest into the room. The top level shows a
/// full bar labelled "MAX".
/// </summary>
public class ExpiriencePanel : Behaviour
{
    public const float FullWidth = 1.45f;
    public const float LevelPause = 1f;
    public const string TopLabel = "MAX";

    public SpriteRenderer? fill;
    public TextMesh? expLabel;
    public GameObject? cupIcon;
    public TextMesh? levelLabel;
    public float curExp;
    public int startLevelExp;
    public int endLevelExp;
    public int needAddExp;
    public float addedExp;
    public float waitTime;

    public static ExpiriencePanel? instance => InstanceSlot<ExpiriencePanel>.Get();

    public GameObject? GetCupIcon() => cupIcon;

    public bool isCrediting => addedExp < needAddExp;

    protected override void Start()
    {
        InstanceSlot<ExpiriencePanel>.Set(this);
        curExp = UserProfile.Get().Experience;
        TakeThresholds();
        Draw((int)curExp);
        Invoke(nameof(CheckNeedAddExp), 1f);
    }

    protected override void OnDestroy() => InstanceSlot<ExpiriencePanel>.Clear(this);

    public void AddExp(int exp)
    {
        needAddExp = exp;
        addedExp = 0f;
    }

    public void CheckNeedAddExp()
    {
        var profile = UserProfile.Get();
        int pending = profile.GetNeedExp();
        if (pending <= 0 || !profile.CreditNeedExp(pending)) return;
        AddExp(pending);
    }

    protected override void Update()
    {
        if (!isCrediting) return;
        if (waitTime > 0f)
        {
            waitTime -= Time.deltaTime;
            if (waitTime <= 0f) TakeThresholds();
            return;
        }
        int span = endLevelExp - startLevelExp;
        if (span > 0)
        {
            // A step stops at the level's end and at the amount left, so neither is ever passed.
            float step = MathF.Min(Time.deltaTime * span, MathF.Min(endLevelExp - curExp, needAddExp - addedExp));
            curExp += step;
            addedExp += step;
        }
        else addedExp = needAddExp;
        if (span > 0 && curExp >= endLevelExp)
        {
            waitTime = LevelPause;
            UserProfile.Get().AddChest();
            RewardedChests.instance?.SpawnChest();
        }
        Draw(curExp);
        if (addedExp < needAddExp) return;
        RewardedChests.instance?.PrepareCheest();
        TakeThresholds();
        Draw(curExp);
    }

    private void TakeThresholds()
    {
        var table = ExpirienceConfig.Get();
        int level = table.GetLevelByExp((int)curExp);
        startLevelExp = table.GetExpByLevel(level - 1);
        endLevelExp = table.GetExpByLevel(level);
    }

    private void Draw(float exp)
    {
        int span = endLevelExp - startLevelExp;
        bool top = span <= 0;
        float f = top ? 1f : Math.Clamp((exp - startLevelExp) / span, 0f, 1f);
        if (fill != null)
        {
            fill.size = new Vector2(f * FullWidth, fill.size.Y);
            var p = fill.transform.localPosition;
            fill.transform.localPosition = new Vector3((1f - f) * -FullWidth * 0.5f, p.Y, p.Z);
        }
        if (levelLabel != null) levelLabel.text = ExpirienceConfig.Get().GetLevelByExp((int)exp).ToString(CultureInfo.InvariantCulture);
        if (expLabel == null) return;
        expLabel.text = top
            ? TopLabel
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (int)Math.Round(f * span, MidpointRounding.ToEven), span);
    }
}

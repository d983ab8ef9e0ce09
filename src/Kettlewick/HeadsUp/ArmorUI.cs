using Kettlewick.Engine.UI;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>One armour cell: the worn piece's icon and a bar scaled to its remaining share; hidden when empty.</summary>
public class ArmorUI : HudWidget
{
    public GameObject? Icon;
    public Image? Bar;
    public int ArmorInd = -1;
    public float Prc;

    public void SetInfo(int armorIndex, float prc)
    {
        if (armorIndex != ArmorInd)
        {
            ArmorInd = armorIndex;
            var armors = GlobalVariables.GetSettings()?.Armors;
            var image = Icon != null ? Icon.GetComponent<Image>() : null;
            if (armorIndex >= 0 && armors != null && armorIndex < armors.Count && image != null) image.sprite = armors[armorIndex].ArmorImage;
        }
        // A piece topped up past its starting strength still fills no more than its frame.
        Prc = Math.Clamp(prc, 0f, 1f);
        if (Bar != null) Bar.transform.localScale = new Vector3(Prc, 1f, 1f);
        gameObject.SetActive(Prc > 0f && ArmorInd >= 0);
    }
}

namespace Kettlewick;

/// <summary>The weapon-upgrade shop panel of the menu.</summary>
public class WeaponUpgradeView : Behaviour
{
    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}

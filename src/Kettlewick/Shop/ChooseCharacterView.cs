namespace Kettlewick;

/// <summary>The character list panel of the menu.</summary>
public class ChooseCharacterView : Behaviour
{
    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}

using Kettlewick.Engine.UI;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Audio;

/// <summary>
/// A switch of the menu: music, sound effects, or (with <see cref="objectForEnable"/>) the water of the menu
/// room. It shows <see cref="onSprite"/> or <see cref="offSprite"/> on its sprite renderer, or else on its
/// button's image with an "ON"/"OFF" label, or else (a 3D button of the menu room) after the caption of its
/// 3D label. A water switch stores "WATER_ON" and shows or hides the water.
/// </summary>
public sealed class MenuSoundsButton : Behaviour
{
    public Button? button;
    public SpriteRenderer? spriteRenderer;
    public Sprite? onSprite, offSprite;
    public bool isMusic;
    public Text? text;
    public bool state;
    public GameObject? objectForEnable;

    /// <summary>The 3D label of a room button, and its caption before the state was added.</summary>
    public TextMesh? caption;
    string captionText = "";

    string Key => objectForEnable != null ? ProfileKeys.WaterOn : isMusic ? ProfileKeys.MusicOn : ProfileKeys.SoundsOn;

    protected override void Awake()
    {
        if (PlayerPrefs.GetInt(ProfileKeys.WaterSetYes) != 0) return;
        PlayerPrefs.SetInt(ProfileKeys.WaterOn, 1);
        PlayerPrefs.SetInt(ProfileKeys.WaterSetYes, 1);
        PlayerPrefs.Save();
    }

    protected override void Start()
    {
        button = GetComponent<Button>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        text = button != null ? button.GetComponentInChildren<Text>() : null;
        caption = spriteRenderer == null && button == null ? GetComponentInChildren<TextMesh>() : null;
        if (caption != null) captionText = caption.text;
        if (button != null) button.onClick.AddListener(toogle);
        state = PlayerPrefs.GetInt(Key, 1) > 0;
        if (objectForEnable != null) objectForEnable.SetActive(state);
        UpdateLook();
    }

    public void toogle()
    {
        state = !state;
        PlayerPrefs.SetInt(Key, state ? 1 : 0);
        if (objectForEnable != null) objectForEnable.SetActive(state);
        else if (isMusic) AudioManager.setMusicMute(!state);
        else AudioManager.setMute(!state);
        UpdateLook();
    }

    void UpdateLook()
    {
        var sprite = state ? onSprite : offSprite;
        if (spriteRenderer != null)
        {
            spriteRenderer.sprite = sprite;
            return;
        }
        if (caption != null) caption.text = captionText + (state ? " ON" : " OFF");
        if (button == null) return;
        if (button.targetGraphic is Image image) image.overrideSprite = sprite;
        if (text != null) text.text = state ? "ON" : "OFF";
    }
}

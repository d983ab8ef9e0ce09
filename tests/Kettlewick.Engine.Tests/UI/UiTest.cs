using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

/// <summary>A headless engine with one canvas on a 1280 x 720 screen, and pointer and keyboard frames.</summary>
public abstract class UiTest : EngineTest
{
    protected const float FrameSeconds = 1f / 60f;
    protected readonly Canvas Canvas;

    protected UiTest(float screenWidth = 1280f, float screenHeight = 720f)
    {
        Engine.Input.screenSize = new Vector2(screenWidth, screenHeight);
        Canvas = UiFactory.CreateCanvas("Canvas");
    }

    protected Transform Root => Canvas.transform;

    /// <summary>A UI rectangle; anchors and pivot default to the parent's centre.</summary>
    protected static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var rt = (RectTransform)UiFactory.CreateUiObject(name, parent).transform;
        rt.anchorMin = anchorMin ?? new Vector2(0.5f);
        rt.anchorMax = anchorMax ?? anchorMin ?? new Vector2(0.5f);
        rt.pivot = pivot ?? new Vector2(0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A button with an image as its hit area and tint target.</summary>
    protected Button MakeButton(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var rt = Box(name, parent ?? Root, position, size);
        var image = rt.gameObject.AddComponent<Image>();
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>The screen point of a UI point given from the screen centre, y up, at scale 1.</summary>
    protected static Vector2 At(float x, float y) => new(640f + x, 360f - y);

    protected void Frame(Action<InputState>? input = null)
    {
        Engine.Input.BeginFrame();
        input?.Invoke(Engine.Input);
        Engine.Tick(FrameSeconds);
    }

    protected void MoveTo(Vector2 point) => Frame(i => i.mousePosition = point);

    protected void Press(Vector2 point) => Frame(i =>
    {
        i.mousePosition = point;
        i.SetMouseButton(0, true);
    });

    protected void Release(Vector2 point) => Frame(i =>
    {
        i.mousePosition = point;
        i.SetMouseButton(0, false);
    });

    protected void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    protected void Type(string chars) => Frame(i =>
    {
        foreach (var c in chars) i.AddTypedChar(c);
    });

    protected void Key(KeyCode key)
    {
        Frame(i => i.PressKey(key));
        Frame(i => i.SetKey(key, false));
    }

    protected RecordingPainter Paint()
    {
        var painter = new RecordingPainter(Engine.Input.screenSize);
        UiSystem.Current.Draw(painter);
        return painter;
    }
}

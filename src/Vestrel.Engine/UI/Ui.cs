using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.UI;

/// <summary>
/// Builders for template code: each makes an object with the given name (and tag), placed by a
/// <see cref="Box"/>, dressed in the palette's placeholder look, and returns its main component.
/// </summary>
public static class Ui
{
    public const float PanelCornerRadius = 24f;
    public const float ButtonCornerRadius = 18f;

    /// <summary>Texts from this size up are headings and get the brush face.</summary>
    public const float HeadingSize = 48f;

    /// <summary>A screen root filling its parent (or the canvas when it has none).</summary>
    public static GameObject Screen(World world, GameObject? parent, string name, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        var go = world.CreateObject(name, parent);
        Box.Fill().ApplyTo(go.Rect);
        if (tag is not null) go.Tag = tag;
        return go;
    }

    /// <summary>An empty object (a group of controls, a list container).</summary>
    public static GameObject Node(GameObject parent, string name, Box? box = null, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = parent.World.CreateObject(name, parent);
        (box ?? Box.Fill()).ApplyTo(go.Rect);
        if (tag is not null) go.Tag = tag;
        return go;
    }

    /// <summary>A rounded parchment panel (or another colour).</summary>
    public static GameObject Panel(GameObject parent, string name, Box? box = null, Color? color = null, string? tag = null)
    {
        var go = Node(parent, name, box, tag);
        var image = go.AddComponent<Image>();
        image.Color = color ?? Palette.Parchment;
        image.CornerRadius = PanelCornerRadius;
        return go;
    }

    /// <summary>An image of a sprite (by path or table name), or of a plain colour when the sprite is null.</summary>
    public static Image Image(GameObject parent, string name, string? sprite, Box? box = null, Color? color = null, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 120f, 120f), tag);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A text label; by default it fills its parent, centred, in ink. Headings (<see cref="HeadingSize"/> and up) are in the brush face.</summary>
    public static Text Text(GameObject parent, string name, string? text, Box? box = null, float fontSize = 36f,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, string? tag = null)
    {
        var go = Node(parent, name, box, tag);
        var label = go.AddComponent<Text>();
        label.Value = text ?? "";
        label.FontSize = fontSize;
        label.Color = color ?? Palette.InkText;
        label.Alignment = alignment;
        label.Face = fontSize >= HeadingSize ? TextFace.Brush : TextFace.Body;
        return label;
    }

    /// <summary>A rounded vermilion button with its label in the child "Text" in the brush face (none when <paramref name="label"/> is null).</summary>
    public static Button Button(GameObject parent, string name, string? label, Box? box = null, Color? color = null, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 320f, 110f), tag);
        var image = go.AddComponent<Image>();
        image.Color = color ?? Palette.Vermilion;
        image.CornerRadius = ButtonCornerRadius;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Transition = SelectionTint.Default;
        if (label is not null) Text(go, "Text", label, null, 40f, CaptionOn(image.Color)).Face = TextFace.Brush;
        return button;
    }

    /// <summary>The caption colour that reads on a button's ground: ink on light grounds (gold, parchment), light on the rest.</summary>
    public static Color CaptionOn(Color ground) =>
        0.2126f * ground.R + 0.7152f * ground.G + 0.0722f * ground.B > 150f ? Palette.InkText : Palette.LightText;

    /// <summary>A toggle: a box ("Background") with its check mark ("Checkmark") and a label ("Label").</summary>
    public static Toggle Toggle(GameObject parent, string name, string? label, Box? box = null, bool isOn = false,
        ToggleGroup? group = null, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 360f, 80f), tag);
        var toggle = go.AddComponent<Toggle>();
        var background = Node(go, "Background", Box.Anchored(0f, 0.5f, 0f, 0f, 64f, 64f)).AddComponent<Image>();
        background.Color = Palette.ParchmentShade;
        background.CornerRadius = 10f;
        var check = Node(background.GameObject, "Checkmark", Box.Fill(12f)).AddComponent<Image>();
        check.Color = Palette.Vermilion;
        check.CornerRadius = 6f;
        check.RaycastTarget = false;
        if (label is not null) Text(go, "Label", label, new Box(new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(40f, 0f), new(-80f, 0f)), 34f, alignment: TextAnchor.MiddleLeft);
        toggle.TargetGraphic = background;
        toggle.Transition = SelectionTint.Default;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A horizontal slider: "Background", "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider Slider(GameObject parent, string name, Box? box = null, float min = 0f, float max = 1f,
        float value = 0f, bool wholeNumbers = false, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 600f, 40f), tag);
        var background = Node(go, "Background").AddComponent<Image>();
        background.Color = Palette.InkRaised;
        background.CornerRadius = 12f;
        var fillArea = Node(go, "Fill Area");
        var fill = Node(fillArea, "Fill", new Box(new(0f, 0f), new(0f, 1f), new(0.5f, 0.5f), default, default)).AddComponent<Image>();
        fill.Color = Palette.Gold;
        fill.CornerRadius = 12f;
        var handleArea = Node(go, "Handle Slide Area");
        var handle = Node(handleArea, "Handle", new Box(new(0f, 0f), new(0f, 1f), new(0.5f, 0.5f), default, new(48f, 16f))).AddComponent<Image>();
        handle.Color = Palette.Parchment;
        handle.CornerRadius = 24f;
        var slider = go.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        slider.TargetGraphic = handle;
        slider.Transition = SelectionTint.Default;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>An input field on a parchment well, showing its text in the child "Text".</summary>
    public static InputField InputField(GameObject parent, string name, Box? box = null,
        InputContentType contentType = InputContentType.Standard, int characterLimit = 0, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 640f, 100f), tag);
        var image = go.AddComponent<Image>();
        image.Color = Palette.ParchmentShade;
        image.CornerRadius = 12f;
        var label = Text(go, "Text", "", Box.Fill(16f), 38f, alignment: TextAnchor.MiddleLeft);
        var field = go.AddComponent<InputField>();
        field.TextComponent = label;
        field.TargetGraphic = image;
        field.Transition = SelectionTint.Default;
        field.ContentType = contentType;
        field.CharacterLimit = characterLimit;
        return field;
    }

    /// <summary>A dropdown showing its choice in the child "Label".</summary>
    public static Dropdown Dropdown(GameObject parent, string name, IEnumerable<string> options, Box? box = null, string? tag = null)
    {
        var go = Node(parent, name, box ?? Box.At(0f, 0f, 480f, 90f), tag);
        var image = go.AddComponent<Image>();
        image.Color = Palette.Parchment;
        image.CornerRadius = 12f;
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.CaptionText = Text(go, "Label", "", Box.Fill(16f), 36f, alignment: TextAnchor.MiddleLeft);
        dropdown.TargetGraphic = image;
        dropdown.Transition = SelectionTint.Default;
        dropdown.AddOptions(options ?? []);
        return dropdown;
    }
}

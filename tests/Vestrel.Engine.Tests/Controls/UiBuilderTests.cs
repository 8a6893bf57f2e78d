/*
 * Builds small screens with the Ui helpers inside World.Build and inspects the resulting objects.
 * One test checks that a button picks a caption colour readable on its ground; the other that
 * names, tags, rects and component settings come out as the helper arguments ask. Objects are
 * found by their path from the root, so the names given to the helpers are part of what is tested.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class UiBuilderTests
{
    /// <summary>
    /// The flag says whether the caption should be ink, that is, whether the ground counts as
    /// light.
    /// </summary>
    public static TheoryData<string, bool> Grounds => new()
    {
        { "vermilion", false }, { "raised", false }, { "gold", true }, { "parchment", true }, { "shade", true },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_button_caption_is_ink_on_a_light_ground_and_light_on_a_dark_one(string ground, bool ink)
    {
        // Names stand in for the colours in the test data. An unlisted name falls through to
        // ParchmentShade, as "shade" does, so a new ground needs its own arm.
        var colour = ground switch
        {
            "vermilion" => Palette.Vermilion, "raised" => Palette.InkRaised, "gold" => Palette.Gold,
            "parchment" => Palette.Parchment, _ => Palette.ParchmentShade,
        };
        var t = new TestWorld();
        var root = t.World.Build(() =>
        {
            var r = Ui.Screen(t.World, null, "屏");
            Ui.Button(r, "钮", "确定", color: colour);
            return r;
        });

        var caption = root.Find("钮/Text")!.GetComponent<Vestrel.Engine.UI.Text>()!.Color;
        Assert.Equal(ink ? Palette.InkText : Palette.LightText, caption);
    }

    [Fact]
    public void A_template_built_with_the_helpers_has_its_names_tags_rects_and_wiring()
    {
        var t = new TestWorld();
        var panel = t.World.Build(() =>
        {
            var root = Ui.Screen(t.World, null, "登录面板");
            var body = Ui.Panel(root, "面板", Box.At(0f, 100f, 900f, 700f), tag: "UI面板");
            Ui.Text(body, "T标题", "登录", Box.TopBand(120f, 20f), 48f, tag: "UI文本");
            Ui.InputField(body, "登录密码", Box.At(0f, 0f, 640f, 100f), InputContentType.Password, 16, "UIinput");
            Ui.Button(body, "登录按钮", "登录", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f), tag: "UI按钮");
            return root;
        });

        var body = panel.Find("面板")!;
        Assert.Equal("UI面板", body.Tag);
        // No colour was passed to the panel, so this is the helper's default.
        Assert.Equal(Palette.Parchment, body.GetComponent<Image>()!.Color);
        Assert.Equal(new Vector2(900f, 700f), body.Rect.SizeDelta);
        Assert.Equal(new Vector2(0f, 100f), body.Rect.AnchoredPosition);

        var title = panel.Find("面板/T标题")!.Rect;
        // TopBand stretches across the parent's top edge with its pivot at the top centre, so the
        // inset of 20 shows up as a y of -20.
        Assert.Equal((new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f)), (title.AnchorMin, title.AnchorMax, title.Pivot));
        Assert.Equal(new Vector2(0f, -20f), title.AnchoredPosition);

        var button = panel.Find("面板/登录按钮")!;
        Assert.Equal(new Vector2(0.5f, 0f), button.Rect.AnchorMin);
        Assert.Equal("登录", button.Find("Text")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);

        var field = panel.Find("面板/登录密码")!.GetComponent<InputField>()!;
        field.OnTextInput("secret");
        // Six masks for six letters show that the password type reached the field and that its
        // label is the child named "Text".
        Assert.Equal("******", field.GameObject.Find("Text")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.Equal(16, field.CharacterLimit);
    }
}

using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The ticker's controls on the main page: the small box of five lines along the bottom (a tap
/// opens the large panel), the large panel of thirty lines, and the broadcast page with its
/// field. Every line is a literal text: broadcasts are other players' words.
/// </summary>
public static class 世界消息模板
{
    private const float 小行高 = 44f;
    private const float 大行高 = 46f;

    /// <summary>Adds the ticker under <paramref name="主页面"/>; its buttons call the ticker by name, none is bound by the page.</summary>
    public static 世界消息C 添加(GameObject 主页面)
    {
        ArgumentNullException.ThrowIfNull(主页面);
        var 根 = Ui.Node(主页面, "世界消息", Box.Fill());
        var 消息 = new 世界消息C();

        var 小框 = Ui.Panel(根, "小聊天框", Box.At(-75f, -660f, 870f, 5 * 小行高 + 30f), Palette.InkDeep.WithAlpha(0.8f));
        小框.AddComponent<Mask>();
        var 开大图 = 小框.AddComponent<Button>();
        开大图.OnClick.AddPersistentListener(消息, nameof(世界消息C.打开大图));
        消息.T五个小聊天组 = [.. Enumerable.Range(0, 5).Select(j =>
            行(小框, "T小聊天" + 数(j), Box.Anchored(0f, 0f, 20f, 15f + j * 小行高, 830f, 小行高), 28f))];
        var 传音 = Ui.Button(根, "传音按钮", "传音", Box.At(455f, -600f, 130f, 90f));
        传音.OnClick.AddPersistentListener(消息, nameof(世界消息C.打开传音页面));
        var 世界 = Ui.Button(根, "世界聊天按钮", "世界", Box.At(455f, -715f, 130f, 90f), Palette.InkRaised);
        世界.OnClick.AddPersistentListener(消息, nameof(世界消息C.点击世界聊天方法));

        var 大图 = 对话框.声明(Ui.Panel(根, "大图", Box.Fill(), Palette.InkDeep.WithAlpha(0.92f)));
        Ui.Text(大图, "标题", "江湖消息", Box.TopBand(120f, 60f), 56f, Palette.Gold);
        消息.T三十个小大聊天组 = [.. Enumerable.Range(0, 世界消息C.显示上限).Select(j =>
            行(大图, "T大聊天" + 数(j), Box.Anchored(0f, 1f, 40f, -200f - j * 大行高, 1000f, 大行高), 30f))];
        Ui.Button(大图, "关闭大图按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 90f, 320f, 110f))
            .OnClick.AddPersistentListener(消息, nameof(世界消息C.关闭大图));
        大图.SetActive(false);
        消息.大图 = 大图;

        var 页 = 对话框.声明(Ui.Panel(根, "传音页面", Box.At(0f, 0f, 920f, 640f)));
        Ui.Text(页, "标题", "千里传音", Box.TopBand(110f, 20f), 52f, Palette.InkText);
        Ui.Text(页, "说明", "每次传音消耗千里传音令一枚,至多50字", Box.TopBand(60f, 130f), 30f, Palette.Muted);
        var 输入 = Ui.InputField(页, "传音输入框", Box.At(0f, 40f, 800f, 110f), characterLimit: 世界消息C.传音长度上限);
        if (输入.TextComponent is { } 输入文字) 输入文字.Literal = true;
        消息.传音输入框 = 输入;
        Ui.Button(页, "发送传音按钮", "发送", Box.At(-280f, -180f, 240f, 110f)).OnClick.AddPersistentListener(消息, nameof(世界消息C.发送传音方法));
        Ui.Button(页, "刷新传音按钮", "刷新", Box.At(0f, -180f, 240f, 110f), Palette.InkRaised).OnClick.AddPersistentListener(消息, nameof(世界消息C.刷新传音方法));
        Ui.Button(页, "关闭传音页面按钮", "关闭", Box.At(280f, -180f, 240f, 110f), Palette.InkRaised).OnClick.AddPersistentListener(消息, nameof(世界消息C.关闭传音页面));
        页.SetActive(false);
        消息.传音页面 = 页;

        根.AddComponent(消息);
        return 消息;
    }

    private static Text 行(GameObject 父, string 名, Box 位置, float 字号)
    {
        var 文 = Ui.Text(父, 名, "", 位置, 字号, Palette.LightText, TextAnchor.MiddleLeft);
        文.Literal = true;
        文.Wrap = false;
        文.Overflow = Vestrel.Engine.Typesetting.TextOverflow.Truncate;
        return 文;
    }

    private static string 数(int j) => j.ToString(CultureInfo.InvariantCulture);
}

using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The sect master's handbook on the sect page's panel "掌门宝典": sixteen help topics as cards
/// (built at the first showing and kept), each opening a detail page of numbered lines. It holds
/// its texts itself and talks to no server.
/// </summary>
public sealed partial class 掌门宝典 : Component
{
    public List<宝典信息> 宝典列表 { get; } = new();

    /// <summary>The card template, with the texts "title1" and "title2" and the button "LookB".</summary>
    public GameObject? 卡片模板;

    public GameObject? 分页1;
    public GameObject? 分页2;
    public Text[] 文字列表 = [];
    public GameObject? 详情页;
    public ScrollView? 滚动条;

    private bool _已建;

    /// <summary>
    /// Builds the cards at the first showing; every showing starts on the card list, scrolled to the
    /// top, also when the handbook was closed from a topic's page.
    /// </summary>
    protected override void OnEnable()
    {
        if (!_已建)
        {
            _已建 = true;
            建卡片();
        }
        if (详情页 is { ActiveSelf: true }) 关闭本页面();
        if (滚动条 is not null) 滚动条.VerticalNormalizedPosition = 1f;
    }

    private void 建卡片()
    {
        宝典列表.AddRange(全部话题);
        if (卡片模板 is null) return;
        for (var i = 0; i < 宝典列表.Count; i++)
        {
            var 话题 = 宝典列表[i];
            var 父 = 话题.所属分页 == 0 ? 分页1 : 分页2;
            if (父 is null) continue;
            var 卡 = 可复制模板.复制(卡片模板, 父);
            if (卡 is null) return;
            卡.SetActive(true);
            卡.写子文本("title1", 话题.标题);
            卡.写子文本("title2", 话题.副标题);
            var 序号 = i;
            卡.FindDeep("LookB")?.GetComponent<Button>()?.OnClick.AddListener(() => CreatInfo(序号));
        }
    }

    /// <summary>The detail page of topic <paramref name="i"/>: every line emptied, then the topic's lines; the card lists hidden.</summary>
    public void CreatInfo(int i)
    {
        if ((uint)i >= (uint)宝典列表.Count) return;
        foreach (var 文 in 文字列表) 文.Value = "";
        var 内容 = 宝典列表[i].内容组;
        for (var k = 0; k < 内容.Length && k < 文字列表.Length; k++) 文字列表[k].Value = 内容[k];
        分页1?.SetActive(false);
        分页2?.SetActive(false);
        详情页?.SetActive(true);
    }

    public void 关闭本页面()
    {
        详情页?.SetActive(false);
        分页1?.SetActive(true);
    }
}

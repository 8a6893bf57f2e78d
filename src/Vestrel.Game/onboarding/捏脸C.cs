using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The appearance editor (module "捏脸"), between the opening story and the sect naming: the
/// player picks a gender, browses the seven part tabs, picks variants or a random face, and
/// confirms. The confirmed face goes to the server (255/100); on success the naming screen opens.
/// Every showing starts over with a random male face. The face is kept nowhere else: the server
/// returns it with the account's resource record.
/// </summary>
public sealed partial class 捏脸C : UI基类
{
    public const byte 上传子码 = 100;
    public const int 上传长度 = 19;
    public const string 上传失败提示 = "上传捏脸数据失败!";

    /// <summary>1 male, 2 female; -1 until the first showing, which therefore always switches to male.</summary>
    public int 当前性别 = -1;
    public int 脸型序号;
    public int 眼睛序号;
    public int 眉毛序号;
    public int 头发序号;
    public int 鼻子序号;
    public int 嘴巴序号;

    /// <summary>The beard (male) or the ornament (female).</summary>
    public int 胡子序号;

    public 捏脸部位 当前捏脸部位;

    /// <summary>The highlight frame of the open tab's button; none at first.</summary>
    public GameObject? 上次部位点亮框;

    /// <summary>The avatar widget whose groups the editor draws in (the scene sets it); it keeps the face being made.</summary>
    public 玩家头像C? 预览;

    /// <summary>"男" for a male face, "女" otherwise: the first piece of the gender's control names.</summary>
    private string 性别字 => 当前性别 == 1 ? "男" : "女";

    public override void 初始化(int ID)
    {
    }

    /// <summary>
    /// On every showing, after the panels are back as the template had them: male, then a random
    /// face. When the face was male already the switch changes nothing, so the open tab's table is
    /// shown again over the template's one, keeping table and highlight together.
    /// </summary>
    public override void 数据填充()
    {
        var 已是男 = 当前性别 == 1;
        切换性别方法(1);
        if (已是男) 选择部位切换方法(当前捏脸部位);
        随机捏脸方法();
    }

    public void 初始化页面() => 数据填充();

    public void 切换性别方法(int 性别)
    {
        if (性别 == 当前性别) return;
        当前性别 = 性别;
        var 男 = 性别 == 1;
        选中标记("选择男按钮", 男);
        选中标记("选择女按钮", !男);
        this.显示面板("男身体", 男);
        this.显示面板("女身体", !男);
        this.显示面板("男选择表", 男);
        this.显示面板("女选择表", !男);
        this.写文本("T胡子", 头像部件.末位标签(男));
        隐藏子物体(男 ? "女选择表" : "男选择表");
        选择部位切换方法(捏脸部位.脸型);
        随机捏脸方法();
    }

    /// <summary>The seven parts at random, in record order; gender and open tab stay.</summary>
    public void 随机捏脸方法()
    {
        脸型组选择(-1);
        眼睛组选择(-1);
        眉毛组选择(-1);
        头发组选择(-1);
        鼻子组选择(-1);
        嘴巴组选择(-1);
        胡子组选择(-1);
    }

    /// <summary>Shows the part's option table of the current gender and moves the highlight to its tab.</summary>
    public void 选择部位切换方法(捏脸部位 部位)
    {
        当前捏脸部位 = 部位;
        var 名 = 头像部件.部位名[(int)部位];
        隐藏子物体(性别字 + "选择表");
        this.显示面板(性别字 + 名 + "选择表", true);
        上次部位点亮框?.SetActive(false);
        上次部位点亮框 = 按钮容器.GetValueOrDefault("选择" + 名 + "按钮")?.GameObject.GetChild(1);
        上次部位点亮框?.SetActive(true);
    }

    // One variant of one part; -1 draws it at random from the shared stream. The options call these with their position.

    public void 脸型组选择(int index) => 部位选择(捏脸部位.脸型, index);

    public void 眼睛组选择(int index) => 部位选择(捏脸部位.眼睛, index);

    public void 眉毛组选择(int index) => 部位选择(捏脸部位.眉毛, index);

    public void 头发组选择(int index) => 部位选择(捏脸部位.头发, index);

    public void 鼻子组选择(int index) => 部位选择(捏脸部位.鼻子, index);

    public void 嘴巴组选择(int index) => 部位选择(捏脸部位.嘴巴, index);

    public void 胡子组选择(int index) => 部位选择(捏脸部位.胡子, index);

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "选择脸型按钮": 选择部位切换方法(捏脸部位.脸型); break;
            case "选择眼睛按钮": 选择部位切换方法(捏脸部位.眼睛); break;
            case "选择眉毛按钮": 选择部位切换方法(捏脸部位.眉毛); break;
            case "选择头发按钮": 选择部位切换方法(捏脸部位.头发); break;
            case "选择鼻子按钮": 选择部位切换方法(捏脸部位.鼻子); break;
            case "选择嘴巴按钮": 选择部位切换方法(捏脸部位.嘴巴); break;
            case "选择胡子按钮": 选择部位切换方法(捏脸部位.胡子); break;
            case "随机按钮": 随机捏脸方法(); break;
            case "选择男按钮": 切换性别方法(1); break;
            case "选择女按钮": 切换性别方法(2); break;
            case "确认捏脸按钮": 上传捏脸数据(); break;
        }
    }

    /// <summary>255/100 (19 bytes): the seven indexes in record order, the gender, then 0; each value as its low 8 bits.</summary>
    public void 上传捏脸数据() => 上传捏脸数据返回处理(服务器请求C.提交byte(上传请求()));

    public byte[] 上传请求()
    {
        var 请求 = 请求构造.新子码请求(上传子码, 上传长度);
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++) 请求.WriteU8(unchecked((byte)序号((捏脸部位)部位)));
        return 请求.WriteU8(unchecked((byte)当前性别)).ToArray();
    }

    /// <summary>Status 1 opens the sect naming; anything else (no reply included) shows the failure and leaves the face for another try.</summary>
    public void 上传捏脸数据返回处理(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        var 状态 = r.ReadU8();
        if (!r.Failed && 状态 == 1) UIManager.instance?.OpenUI("门派起名");
        else UIManager.instance?.弹窗提示(上传失败提示, false);
    }

    /// <summary>The chosen index of a part.</summary>
    public int 序号(捏脸部位 部位) => 部位 switch
    {
        捏脸部位.脸型 => 脸型序号,
        捏脸部位.眼睛 => 眼睛序号,
        捏脸部位.眉毛 => 眉毛序号,
        捏脸部位.头发 => 头发序号,
        捏脸部位.鼻子 => 鼻子序号,
        捏脸部位.嘴巴 => 嘴巴序号,
        _ => 胡子序号,
    };

    private void 部位选择(捏脸部位 部位, int index)
    {
        var 组 = 面板容器.GetValueOrDefault(性别字 + 头像部件.部位名[(int)部位] + "组");
        if (index == -1) index = 头像部件.随机序号(组);
        switch (部位)
        {
            case 捏脸部位.脸型: 脸型序号 = index; break;
            case 捏脸部位.眼睛: 眼睛序号 = index; break;
            case 捏脸部位.眉毛: 眉毛序号 = index; break;
            case 捏脸部位.头发: 头发序号 = index; break;
            case 捏脸部位.鼻子: 鼻子序号 = index; break;
            case 捏脸部位.嘴巴: 嘴巴序号 = index; break;
            default: 胡子序号 = index; break;
        }
        头像部件.只显示(组, index);
        预览?.设置头像数据(当前性别 == 1 ? 1 : 2, 脸型序号, 眼睛序号, 眉毛序号, 头发序号, 鼻子序号, 嘴巴序号, 胡子序号);
    }

    /// <summary>Child 1 of a gender button is its selected mark.</summary>
    private void 选中标记(string 按钮, bool 显示) => 按钮容器.GetValueOrDefault(按钮)?.GameObject.GetChild(1)?.SetActive(显示);

    private void 隐藏子物体(string 面板)
    {
        if (!面板容器.TryGetValue(面板, out var 容器)) return;
        foreach (var 子 in 容器.Children) 子.SetActive(false);
    }
}

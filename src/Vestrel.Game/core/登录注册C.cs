using System.Globalization;
using System.Text;
using Vestrel.Engine.UI;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The first screen: registers an account, checks a login, lets the player choose a zone and
/// enters the game. The login lives in the account store's first record (its password only in
/// protected storage); the zones entered last are kept per account in the save data. The zone
/// request of the start runs off the frame, so the screen is drawn before any reply: until it
/// comes one zone is open and the default zone is 1, and the reply then rewrites the zone button
/// (and the zone list, when it is open). The other requests block until their reply or the time-out.
/// Those stand-ins are never acted on: while no zone reply has been read, the zone list and an
/// entry in the default zone read the zones again first, and go no further when that fails too.
/// </summary>
public sealed class 登录注册C : UI基类
{
    public const byte 区服请求码 = 107;

    /// <summary>Shown instead of entering when the chosen zone is not a zone (0 or less).</summary>
    public const string 未选区提示 = "请先选择区服";
    public const byte 注册请求码 = 101;
    public const byte 登录验证请求码 = 106;
    public const byte 进入游戏请求码 = 105;

    public const string 上次键 = "上次登录服务器";
    public const string 上上次键 = "上上次登录服务器";
    public const string 上上上次键 = "上上上次登录服务器";

    public static readonly string[] 区名 =
    [
        "沧海一笑", "天南海北", "仙人指路", "北冥有鱼", "如沐春风", "风雨共济", "朝辞白帝",
        "三界逍遥", "春风得意", "梨花带雨", "碧水青山", "月朗星稀", "柳暗花明", "红颜薄命",
        "琴瑟和鸣", "梦回吹角", "风月无边", "流水落花", "明月几时", "独上西楼", "花前月下",
        "一帘幽梦", "琴心剑胆", "江山如画", "星河长明", "风花雪月", "云淡风轻", "水天一色",
    ];

    /// <summary>The panel switches: the button's name, the panel it shows and the one it hides.</summary>
    private static readonly Dictionary<string, (string 显示, string 隐藏)> 面板切换 = new(StringComparer.Ordinal)
    {
        ["打开登录面板"] = ("登录面板", "登录注册面板"),
        ["打开注册面板"] = ("注册面板", "登录注册面板"),
        ["关闭注册面板"] = ("登录注册面板", "注册面板"),
        ["关闭登录面板"] = ("登录注册面板", "登录面板"),
        ["切换账号"] = ("登录注册面板", "进入游戏面板"),
        ["关闭选区面板"] = ("进入游戏面板", "选区面板"),
    };

    /// <summary>The live login screen; the main page closes it through this once the account is loaded.</summary>
    public static 登录注册C? instance { get; private set; }

    public float 重复点击间隔 = 3.0f;
    public float 上次点击登录时间戳;
    public int 已开放区数 = 1;
    public int 新号默认区 = 1;

    /// <summary>Real seconds since start; a test moves it.</summary>
    internal Func<double> 实时 { get; set; }

    /// <summary>The zone request of the start, running off the frame; null before it was sent.</summary>
    public Task? 区服任务 { get; private set; }

    /// <summary>The zone shown is the default one, taken while no zone had been chosen: the zone reply may still change it.</summary>
    private bool _区服取默认;

    /// <summary>A zone reply has been read: <see cref="已开放区数"/> and <see cref="新号默认区"/> are the server's.</summary>
    public bool 区服已读 { get; private set; }

    /// <summary>The accepted login-check tap has happened at least once (the first tap is never too quick).</summary>
    private bool _已点过登录;

    public 登录注册C()
    {
        实时 = () => World.Time.RealtimeSinceStartup;
    }

    private static 角色信息1 存档角色 => 存档控制器.Instance.当前角色;

    public static void 重置() => instance = null;

    /// <summary>The text that says which files were found broken at start.</summary>
    public const string 文件问题文本 = "T文件问题";

    protected override void 创建()
    {
        base.创建();
        instance = this;
        this.写文本("T版本号", "V1." + GetAppVersionCode(World.Services.AppVersion).ToString(CultureInfo.InvariantCulture));
        this.写文本(文件问题文本, 文件问题提示.说明(World.Services.LoadProblems));
    }

    /// <summary>The installed client's version code.</summary>
    public static int GetAppVersionCode(Vestrel.Engine.Platform.IAppVersion 版本) => 版本.VersionCode;

    protected override void Start()
    {
        if (GameConfig.送审包)
        {
            审核包启动();
            return;
        }
        UIManager.instance?.OpenUI("全服公告");
        向服务器读取区服信息();
        if (存档角色.账号.Length > 0 && 存档角色.密码.Length > 0) 打开进入游戏面板();
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>
    /// The review build's start: straight to the enter-game panel, without the notice or the zone
    /// request; on a first start it makes an eleven-digit account, gives it the review password of
    /// the settings and registers it.
    /// </summary>
    private void 审核包启动()
    {
        打开进入游戏面板();
        if (存档角色.账号.Length > 0) return;
        var 账号 = 引擎随机数.Range(1000000, 9999999).ToString(CultureInfo.InvariantCulture)
            + 引擎随机数.Range(1000, 9999).ToString(CultureInfo.InvariantCulture);
        var 密码 = 服务器请求C.设置.ReviewBuildPassword;
        World.Services.Secrets.Register(密码);
        存档角色.账号 = 账号;
        存档角色.密码 = 密码;
        写输入("账号", 账号);
        写输入("密码", 密码);
        注册提交();
    }

    /// <summary>The product's logo and filing notice.</summary>
    public override void 数据填充()
    {
        var 设置 = 服务器请求C.设置;
        switch (服务器请求C.当前游戏)
        {
            case 服务器请求C.游戏.Orlimar:
                面板("LOGO")?.SetActive(true);
                面板("LOGO_vornel")?.SetActive(false);
                this.写文本("icp", 设置.FilingNoticeOrlimar);
                break;
            case 服务器请求C.游戏.Vestrel:
                面板("LOGO")?.SetActive(false);
                面板("LOGO_vornel")?.SetActive(true);
                this.写文本("icp", 设置.FilingNoticeVestrel);
                break;
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "提交登录":
                点击登录();
                break;
            case "提交注册":
                点击注册();
                break;
            case "进入江湖按钮":
                登录提交();
                break;
            case "选区按钮":
                if (确保区服信息()) 打开选区面板();
                break;
            default:
                if (面板切换.TryGetValue(btn.GameObject.Name, out var 切)) 切换(切.显示, 切.隐藏);
                break;
        }
    }

    private void 点击登录()
    {
        if (输入("登录账号").Length == 0) 提示("请输入用户名");
        else if (输入("登录密码").Length == 0) 提示("请输入密码");
        else if (_已点过登录 && 实时() - 上次点击登录时间戳 < 重复点击间隔) 提示("点击过快，请两秒后再点");
        else if (!是数字账号(输入("登录账号"))) 提示("用户名错误");
        else
        {
            _已点过登录 = true;
            上次点击登录时间戳 = (float)实时();
            登录验证接口();
        }
    }

    private void 点击注册()
    {
        var 账号 = 输入("账号");
        if (账号.Length == 0) 提示("请输入用户名");
        else if (输入("密码").Length == 0) 提示("请输入密码");
        else if (账号.Length >= 11 && 账号[0] is >= '1' and <= '9' && 能作玩家key(账号)) 注册提交();
        else 提示("用户名错误");
    }

    // Requests and replies.

    public void 向服务器读取区服信息() =>
        区服任务 = 不阻塞提交(区服请求(), 区服信息返回处理);

    public void 区服信息返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var 成功 = r.ReadU8() == 1;
        var 开放 = r.ReadI32();
        var 默认 = r.ReadI32();
        if (!成功 || r.Failed)
        {
            提示("读取失败!");
            return;
        }
        已开放区数 = 开放;
        新号默认区 = 默认;
        区服已读 = true;
        刷新区服显示();
    }

    /// <summary>
    /// True once the zones are the server's: when the start's zone request has not (yet) brought
    /// them, they are read now, blocking as the other login requests do; a failure has shown
    /// "读取失败!" and answers false.
    /// </summary>
    private bool 确保区服信息()
    {
        if (区服已读) return true;
        区服信息返回处理(服务器请求C.提交byte(区服请求()));
        return 区服已读;
    }

    private static byte[] 区服请求() => new ByteWriter(2).WriteU8(区服请求码).WriteU8(0).ToArray();

    /// <summary>After the zone reply: the zone button (the default zone, when it stood for one) and an open zone list.</summary>
    private void 刷新区服显示()
    {
        if (面板("进入游戏面板") is { ActiveSelf: true })
        {
            if (_区服取默认) 存档角色.区服 = 新号默认区;
            写选区按钮(存档角色.区服);
        }
        if (面板("选区面板") is { ActiveSelf: true }) 打开选区面板();
    }

    public void 注册提交() =>
        注册返回处理(服务器请求C.提交byte(账号请求(注册请求码, long.Parse(输入("账号"), CultureInfo.InvariantCulture), 输入("密码"))));

    public void 注册返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("注册失败!");
            return;
        }
        var r = new ByteReader(回复);
        var 状态 = (ushort)r.ReadI16();
        if (r.Failed) return;
        switch (状态)
        {
            case 20025:
                提示("该手机号已经注册过了!");
                break;
            case 10000:
                存档角色.账号 = 输入("账号");
                存档角色.密码 = 输入("密码");
                提示("注册成功!");
                存档控制器.Instance.存档();
                打开进入游戏面板();
                break;
        }
    }

    public void 登录验证接口() =>
        登录验证返回处理(服务器请求C.提交byte(账号请求(登录验证请求码, long.Parse(输入("登录账号"), CultureInfo.InvariantCulture), 输入("登录密码"))));

    public void 登录验证返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("登录失败!");
            return;
        }
        var 状态 = 回复.Length > 0 ? 回复[0] : 0;
        switch (状态)
        {
            case 1:
                存档角色.账号 = 输入("登录账号");
                存档角色.密码 = 输入("登录密码");
                提示("登录成功!");
                存档控制器.Instance.存档();
                打开进入游戏面板();
                break;
            case 4 or 44:
                账号拒绝(状态);
                break;
        }
    }

    public void 登录提交()
    {
        if (存档角色.区服 < 1)
        {
            提示(未选区提示);
            return;
        }
        // The default zone shown before the zones were read is no zone the server named (the review
        // build reads no zones: its one zone is 1).
        if (_区服取默认 && !GameConfig.送审包 && !确保区服信息()) return;
        if (!存档角色.尝试取玩家key(out var key))
        {
            提示("登录失败!");
            return;
        }
        登录返回处理(服务器请求C.提交byte(账号请求(进入游戏请求码, key, 存档角色.密码)));
    }

    public void 登录返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            提示("登录失败!");
            return;
        }
        var r = new ByteReader(回复);
        var 状态 = r.ReadU8();
        switch (状态)
        {
            case 1:
                var 令牌 = r.ReadI32();
                if (r.Failed) return;
                服务器请求C.token = 令牌;
                更新区服历史();
                var 玩家 = 请求构造.当前玩家key();
                if (local.本地模型.是另一账号(玩家)) 换账号();
                local.本地模型.进入账号(玩家);
                UIManager.instance?.OpenUI("资源加载面板");
                存档控制器.Instance.存档();
                break;
            case 4 or 44:
                账号拒绝(状态);
                break;
            case 105:
                var 秒 = r.ReadI64();
                if (r.Failed || 秒 < 0 || 秒 > DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond) return;
                提示("该区将于" + new DateTime(秒 * TimeSpan.TicksPerSecond, DateTimeKind.Local).ToString(CultureInfo.CurrentCulture) + "开放");
                break;
            case 115:
                提示("该区暂未开放");
                break;
        }
    }

    /// <summary>
    /// Another account than the one before entered: the game starts for it as a fresh process does,
    /// so nothing the previous one left is shown or sent. Every screen is made anew
    /// (<see cref="UIManager.弃置所有界面"/>), every store of the account starts empty
    /// (<see cref="静态重置.账号"/>) and the local sect's models are made anew (<see cref="local.本地模型.进入账号"/>);
    /// the post-login load then fills the stores for this account.
    /// </summary>
    private static void 换账号()
    {
        UIManager.instance?.弃置所有界面();
        静态重置.账号();
    }

    /// <summary>The refusals the login check and the entry share: 4 wrong account or password, 44 banned.</summary>
    private static void 账号拒绝(int 状态) => 提示(状态 == 4 ? "账号或密码输入错误!" : "账户违规封禁");

    /// <summary>[code][int64][int32 n][n bytes of the password in UTF-8], exactly 13 + n bytes.</summary>
    private byte[] 账号请求(byte 码, long 号, string 密码)
    {
        World.Services.Secrets.Register(密码);
        return new ByteWriter(13 + Encoding.UTF8.GetByteCount(密码)).WriteU8(码).WriteI64(号).WriteStringI32Length(密码).ToArray();
    }

    // Panels and zones.

    public void 打开进入游戏面板()
    {
        存档角色.区服 = 存储.GetInt(存档角色.账号 + 上次键, 0);
        面板("登录注册面板")?.SetActive(false);
        面板("注册面板")?.SetActive(false);
        面板("登录面板")?.SetActive(false);
        面板("进入游戏面板")?.SetActive(true);
        _区服取默认 = 存档角色.区服 == 0;
        if (_区服取默认) 存档角色.区服 = 新号默认区;
        写选区按钮(存档角色.区服);
    }

    public void 打开选区面板()
    {
        面板("选区面板")?.SetActive(true);
        var 账号 = 存档角色.账号;
        int[] 历史 = [存储.GetInt(账号 + 上次键, -1), 存储.GetInt(账号 + 上上次键, -1), 存储.GetInt(账号 + 上上上次键, -1)];
        if (面板("最近登录区") is { } 最近)
        {
            var 连续 = true;
            for (var k = 0; k < 3; k++)
            {
                连续 &= 历史[k] > 0;
                if (最近.GetChild(k) is not { } 项) continue;
                项.SetActive(连续);
                if (!连续) continue;
                设行(项, 历史[k]);
            }
        }
        if (面板("选区父物体") is not { } 列表 || 列表.GetChild(0) is not { } 模板) return;
        foreach (var 旧 in 列表.Children.Skip(1).ToArray()) World.Destroy(旧);
        for (var 区 = 已开放区数; 区 >= 1; 区--)
        {
            if (可复制模板.复制(模板, 列表) is not { } 行) continue;
            设行(行, 区);
            行.SetActive(true);
        }
    }

    public void 选区(int 区)
    {
        面板("选区面板")?.SetActive(false);
        写选区按钮(区);
        存档角色.区服 = 区;
        _区服取默认 = false;
    }

    /// <summary>"3区仙人指路" and the mark: new for the newest open zone, hot for the others.</summary>
    public string 通过区数获得区名(int n)
    {
        var 数 = n.ToString(CultureInfo.InvariantCulture);
        var 名 = n switch
        {
            >= 1 and <= 28 => 数 + "区" + 区名[n - 1],
            > 28 => 数 + "区三界逍遥",
            _ => "0区",
        };
        return 名 + (n == 已开放区数 ? " <color=#5FFF4A>新</color>" : " <color=#FF0000>热</color>");
    }

    /// <summary>The last three distinct zones entered, newest first.</summary>
    private void 更新区服历史()
    {
        var 账号 = 存档角色.账号;
        var 当前 = 存档角色.区服;
        var 上次 = 存储.GetInt(账号 + 上次键, 0);
        var 上上次 = 存储.GetInt(账号 + 上上次键, -1);
        if (上次 == 当前) return;
        存储.SetInt(账号 + 上次键, 当前);
        if (上次 < 1) return;
        存储.SetInt(账号 + 上上次键, 上次);
        存储.SetInt(账号 + 上上上次键, 上上次 == 当前 ? -1 : 上上次);
    }

    private void 设行(Vestrel.Engine.Scene.GameObject 行, int 区)
    {
        if (行.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = 通过区数获得区名(区);
        if (行.GetComponent<Button>() is not { } 钮) return;
        钮.OnClick.RemoveAllListeners();
        钮.OnClick.AddListener(() => 选区(区));
    }

    private void 写选区按钮(int 区)
    {
        if (按钮容器.TryGetValue("选区按钮", out var 钮) && 钮?.GameObject.GetChild(0)?.GetComponent<Text>() is { } 字)
            字.Value = 通过区数获得区名(区);
    }

    private void 切换(string 显示, string 隐藏)
    {
        面板(显示)?.SetActive(true);
        面板(隐藏)?.SetActive(false);
    }

    private Vestrel.Engine.Scene.GameObject? 面板(string 名) => 面板容器.GetValueOrDefault(名);

    private string 输入(string 名) => 输入框容器.TryGetValue(名, out var 框) ? 框.Text : "";

    private void 写输入(string 名, string 文本)
    {
        if (输入框容器.TryGetValue(名, out var 框)) 框.Text = 文本;
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private static Vestrel.Engine.Storage.ISaveStore 存储 => 存档控制器.存储;

    private static bool 是数字账号(string 账号) =>
        账号.All(char.IsAsciiDigit) && long.TryParse(账号, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    /// <summary>The account and three zone digits must fit a signed 64-bit number.</summary>
    private static bool 能作玩家key(string 账号) =>
        是数字账号(账号) && long.TryParse(账号 + "000", NumberStyles.None, CultureInfo.InvariantCulture, out _);
}

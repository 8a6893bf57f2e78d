using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The wishing terrace (hub tab "许愿台"): with a chosen 甲 wish disciple the player makes single
/// wishes (free when due, else 300 灵石; 255/181) or ten (3000; 255/182); every wish earns points
/// toward six boxes (255/179). The terrace (255/177) is read on every showing, the boxes' rewards
/// (255/178) until a read has succeeded.
/// </summary>
public sealed class 许愿台C : UI基类
{
    public const string 模块名 = "许愿台";
    public const byte 读取子码 = 177;
    public const byte 宝箱奖励子码 = 178;
    public const byte 领取宝箱子码 = 179;
    public const byte 设置弟子子码 = 180;
    public const byte 许愿子码 = 181;
    public const byte 十连子码 = 182;
    public const int 单次价格 = 300;
    public const int 十连价格 = 3000;
    public const string 列表名 = "许愿弟子列表";

    public static readonly IReadOnlyList<int> 积分宝箱需求 = [50, 120, 200, 350, 550, 800];

    private readonly List<奖励展示Data>[] _宝箱奖励 = [[], [], [], [], [], []];

    /// <summary>The chosen wish disciple; 0 none.</summary>
    public int 许愿弟子ID { get; private set; }

    public int 目标弟子ID { get; private set; }
    public int[] 宝箱领取情况 { get; private set; } = new int[6];
    public long 下次免费许愿时间戳 { get; private set; }
    public int 当前积分 { get; private set; }

    /// <summary>Until the boxes' rewards have been read.</summary>
    public bool 首次进入页面 { get; private set; } = true;

    public int 当前领取宝箱序号 { get; private set; }

    public IReadOnlyList<奖励展示Data> 积分宝箱奖励(int 序号) => _宝箱奖励[序号];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        读取许愿台信息接口();
        if (首次进入页面) 读取许愿台积分奖励接口();
        初始化页面();
    }

    /// <summary>255/177 (13 bytes) with the hub's tabs held; anything but a whole status-1 reply: "读取信息失败!".</summary>
    public void 读取许愿台信息接口() => 读取许愿台信息(只取免费时间: false);

    /// <summary>The terrace read; after a wish only its next free time is taken, the rest came with the wish's reply.</summary>
    private void 读取许愿台信息(bool 只取免费时间)
    {
        if (奇遇请求.开屏读取(请求(读取子码, 13), 21, "读取信息失败!", "读取信息失败!") is not { } r) return;
        int 弟子 = r.ReadI16();
        var 领 = new int[6];
        for (var i = 0; i < 6; i++) 领[i] = r.ReadU8();
        下次免费许愿时间戳 = r.ReadI64();
        if (只取免费时间) return;
        许愿弟子ID = 弟子;
        宝箱领取情况 = 领;
        当前积分 = r.ReadI32();
    }

    /// <summary>255/178: the target disciple and six reward blocks; anything but a whole status-1 reply: "读取积分奖励失败!".</summary>
    public void 读取许愿台积分奖励接口()
    {
        var 回复 = 服务器往来.提交(请求(宝箱奖励子码, 13));
        if (服务器往来.成功回复(回复, 3) is not { } r)
        {
            养成界面写入.提示("读取积分奖励失败!");
            return;
        }
        int 目标 = r.ReadI16();
        var 游标 = 3;
        var 读出 = new List<奖励展示Data>[6];
        for (var i = 0; i < 6; i++)
        {
            读出[i] = [];
            if (!解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 读出[i]))
            {
                养成界面写入.提示("读取积分奖励失败!");
                return;
            }
        }
        目标弟子ID = 目标;
        for (var i = 0; i < 6; i++) _宝箱奖励[i] = 读出[i];
        首次进入页面 = false;
    }

    public void 初始化页面()
    {
        this.写文本("T当前积分", "当前积分:" + 界面写入.数字(当前积分));
        this.写文本("T目标弟子", 名字(目标弟子ID));
        this.写文本("T设置弟子", 许愿弟子ID == 0 ? "点击设置许愿弟子" : 名字(许愿弟子ID));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "许愿按钮":
                许愿寻仙方法();
                break;
            case "十连许愿按钮":
                十连许愿寻仙方法();
                break;
            case "设置许愿弟子按钮":
                this.显示面板("选择许愿弟子页面", true);
                break;
            case "退出选择闭关弟子页面":
                this.显示面板("选择许愿弟子页面", false);
                break;
            case "关闭积分宝箱奖励预览":
                this.显示面板("积分宝箱奖励预览", false);
                break;
            case "关闭抽卡提示":
                this.显示面板("抽卡提示板", false);
                break;
            case "领取积分宝箱按钮":
                领取积分宝箱奖励();
                break;
        }
    }

    public bool 验证许愿弟子是否设置()
    {
        if (许愿弟子ID != 0) return true;
        养成界面写入.提示("还未设置许愿弟子，无法许愿寻仙!");
        return false;
    }

    public void 许愿寻仙方法()
    {
        if (!验证许愿弟子是否设置()) return;
        if (数学工具.获取系统时间戳() >= 下次免费许愿时间戳 || 资源管理器.判断金叶子与元宝是否满足(单次价格)) 许愿寻仙接口();
        else 养成界面写入.提示("灵石不足!");
    }

    public void 十连许愿寻仙方法()
    {
        if (!验证许愿弟子是否设置()) return;
        if (资源管理器.判断金叶子与元宝是否满足(十连价格)) 十连许愿寻仙接口();
        else 养成界面写入.提示("灵石不足!");
    }

    /// <summary>
    /// 255/181. A whole status-1 reply shows and grants the result and writes the totals; after the
    /// free wish the terrace's next free time is read, since the reply does not carry it. No reply:
    /// "许愿寻仙失败!".
    /// </summary>
    public void 许愿寻仙接口()
    {
        var 免费 = 数学工具.获取系统时间戳() >= 下次免费许愿时间戳;
        var 回复 = 服务器往来.提交(请求(许愿子码, 11));
        if (服务器往来.成功回复(回复, 20) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("许愿寻仙失败!");
            return;
        }
        int 类型 = r.ReadU8();
        int id = r.ReadI16();
        var 数量 = r.ReadI32();
        var 元宝 = r.ReadI32();
        var 金叶子 = r.ReadI32();
        var 积分 = r.ReadI32();
        var 魂魄 = 类型 != (int)奖励类型.弟子;
        抽卡结果展示(id, 魂魄, 魂魄 ? 数量 : 1);
        资源管理器.更新元宝(元宝);
        资源管理器.更新金叶子(金叶子);
        当前积分 = 积分;
        if (免费) 读取许愿台信息(只取免费时间: true);
        初始化页面();
    }

    /// <summary>255/182. A whole status-1 reply: the ten rows through the pop-up and the totals; no reply: "十连许愿寻仙失败!".</summary>
    public void 十连许愿寻仙接口()
    {
        var 回复 = 服务器往来.提交(请求(十连子码, 11));
        if (服务器往来.成功回复(回复, 83) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("十连许愿寻仙失败!");
            return;
        }
        var 奖励 = new List<奖励展示Data>();
        for (var i = 0; i < 10; i++) 奖励.Add(new 奖励展示Data(r.ReadU8(), r.ReadI16(), r.ReadI32()));
        资源管理器.更新元宝(r.ReadI32());
        资源管理器.更新金叶子(r.ReadI32());
        当前积分 = r.ReadI32();
        UIManager.instance?.通用奖励弹出(奖励);
        初始化页面();
    }

    /// <summary>
    /// Souls or a whole disciple are added at once; then the two typed texts and the close button.
    /// A whole disciple already owned comes as the souls a recruitment of it needs.
    /// </summary>
    public void 抽卡结果展示(int 弟子id, bool 魂魄, int 数量)
    {
        if (!魂魄 && 新弟子数据C.instance?.根据唯一ID获取弟子(弟子id) is not null)
            (魂魄, 数量) = (true, 新弟子数据C.招募所需魂魄(弟子id));
        this.显示面板("抽卡提示板", true);
        this.写文本("T抽中描述", "");
        this.写文本("T抽中弟子", "");
        this.显示按钮("关闭抽卡提示", false);
        this.显示按钮("转化万能按钮", false);
        品质? 品 = GameConfig.弟子config.TryGetValue(弟子id, out var 元) ? 元.品质 : null;
        var 品级 = 品 is { } q ? GameConfig.品质转化文字(q) : "";
        string 描述, 结果;
        if (魂魄)
        {
            新弟子数据C.instance?.增加弟子魂魄(弟子id, 数量);
            描述 = "抽到了弟子的魂魄";
            结果 = GameConfig.获取弟子元数据_名字带颜色(弟子id) + "魂魄" + "(" + 品级 + ")*" + 界面写入.数字(数量);
        }
        else
        {
            if (品 == 品质.甲) 新弟子数据C.instance?.新增甲级弟子(弟子id);
            else if (品 == 品质.乙) 新弟子数据C.instance?.新增乙级弟子(弟子id);
            else 新弟子数据C.instance?.新增丙级弟子(弟子id);
            描述 = "“宗主，久仰“角落一人微微笑道。定睛望去，那人正是——";
            结果 = GameConfig.获取弟子元数据_名字带颜色(弟子id) + "(" + 品级 + ")";
        }
        打字(描述, 结果);
    }

    /// <summary>A row of the picker: operation 0 makes the 甲 disciple at that position the wish disciple (255/180).</summary>
    public override void 操作数据源单行(int 行, int 操作)
    {
        列表选中唯一ID = 行;
        日志.Debug("许愿台 操作 " + 界面写入.数字(行) + " " + 界面写入.数字(操作));
        if (操作 != 0 || 新弟子数据C.instance?.根据ID获取甲弟子(行) is not { } 弟子) return;
        设置许愿弟子接口(弟子.唯一ID);
    }

    /// <summary>255/180: the disciple becomes the wish disciple only when the server accepts it.</summary>
    public void 设置许愿弟子接口(int 弟子id)
    {
        var 回复 = 服务器往来.提交(请求构造.新子码请求(设置弟子子码, 13).WriteI16((short)弟子id).WriteU8(0).ToArray());
        if (回复 is null)
        {
            养成界面写入.提示("设置许愿弟子失败!");
            return;
        }
        if (服务器往来.成功回复(回复) is null) return;
        许愿弟子ID = 弟子id;
        养成界面写入.提示("设置许愿弟子成功!");
        this.写文本("T设置弟子", 名字(许愿弟子ID));
        this.显示面板("选择许愿弟子页面", false);
    }

    /// <summary>A box button (bound in the template with its index 0-5): the preview of its rewards and its claim button.</summary>
    public void 点击积分宝箱(int 序号)
    {
        if ((uint)序号 >= 6u) return;
        当前领取宝箱序号 = 序号;
        this.显示面板("积分宝箱奖励预览", true);
        if (面板容器.GetValueOrDefault("奖励父物体") is { } 父 && 面板容器.GetValueOrDefault("预览预制体") is { } 模板)
        {
            UITool.清空子物体(父);
            foreach (var r in _宝箱奖励[序号])
            {
                if (可复制模板.复制(模板, 父) is not { } 条) continue;
                if (条.GetChild(0)?.GetComponent<Text>() is { } 名) 名.Value = 奖励Data.根据类型id获取name_深(r.奖励类型, r.奖励id, r.奖励num);
                if (条.GetChild(1)?.GetComponent<Text>() is { } 数) 数.Value = "数量:" + (r.奖励类型 == (int)奖励类型.武功秘诀 ? "1" : 界面写入.数字(r.奖励num));
                var 模块 = r.奖励类型 == (int)奖励类型.装备 ? "通用装备详情" : r.奖励类型 == (int)奖励类型.武功 ? "通用武功详情" : null;
                if (模块 is not null && 条.GetChild(0)?.GetComponent<Button>() is { } 钮)
                {
                    var id = 界面写入.数字(r.奖励id);
                    钮.OnClick.AddListener(() => UIManager.instance?.OpenUI_不关闭其他UI(模块, id));
                }
                条.SetActive(true);
            }
        }
        var 已领 = 宝箱领取情况[序号] >= 1;
        this.显示按钮("领取积分宝箱按钮", 已领 || 当前积分 >= 积分宝箱需求[序号]);
        this.写文本("T宝箱领取文字", 已领 ? "已领取" : "领取");
    }

    /// <summary>The claim of the box on show: refused when claimed or below its threshold; else 255/179.</summary>
    public void 领取积分宝箱奖励()
    {
        var i = 当前领取宝箱序号;
        if (宝箱领取情况[i] >= 1)
        {
            养成界面写入.提示("宗主已领取过该奖励");
            return;
        }
        if (当前积分 < 积分宝箱需求[i])
        {
            养成界面写入.提示("宗主积分还未达标，无法领取");
            return;
        }
        if (服务器往来.成功回复(服务器往来.提交(请求构造.新子码请求(领取宝箱子码, 12).WriteU8((byte)i).WriteU8(0).ToArray())) is null)
        {
            养成界面写入.提示("领取积分宝箱奖励失败!");
            return;
        }
        this.显示面板("积分宝箱奖励预览", false);
        UIManager.instance?.通用奖励弹出([.. _宝箱奖励[i]]);
        宝箱领取情况[i] = 1;
    }

    /// <summary>The free-wish countdown, at every fixed step.</summary>
    protected override void FixedUpdate()
    {
        var s = 下次免费许愿时间戳 - 数学工具.获取系统时间戳();
        this.写文本("T许愿免费", s <= 0
            ? "有1次免费机会"
            : 界面写入.数字(s / 3600) + "时" + 界面写入.数字(s % 3600 / 60) + "分" + 界面写入.数字(s % 60) + "秒后免费");
    }

    private void 打字(string 描述, string 结果)
    {
        var 时间 = GameConfig.抽卡时间;
        if (!文本容器.TryGetValue("T抽中描述", out var 上) || !文本容器.TryGetValue("T抽中弟子", out var 下))
        {
            this.显示按钮("关闭抽卡提示", true);
            return;
        }
        上.TweenTypewriter(描述, 时间).SetEase(Ease.Linear).OnComplete(() =>
            下.TweenTypewriter(结果, 时间 / 2f).SetEase(Ease.Linear).OnComplete(() => this.显示按钮("关闭抽卡提示", true)));
    }

    private static byte[] 请求(byte 子码, int 长度) => 请求构造.新子码请求(子码, 长度).WriteU8(0).ToArray();

    private static string 名字(int 弟子id) => GameConfig.弟子config.ContainsKey(弟子id) ? GameConfig.获取弟子元数据_名字带颜色_深色(弟子id) : "";
}

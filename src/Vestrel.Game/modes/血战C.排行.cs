using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 血战C
{
    public const byte 地榜子码 = 1;
    public const byte 天榜子码 = 2;
    public const int 加次数广告类型 = 1;
    public const int 跳关广告类型 = 7;

    /// <summary>The ranking of difficulty 1, place 1 first.</summary>
    public List<血战Data.血战排行榜> 血战地榜 { get; private set; } = [];
    /// <summary>The ranking of difficulty 2.</summary>
    public List<血战Data.血战排行榜> 血战天榜 { get; private set; } = [];
    /// <summary>The server-adjusted time the ranking panel was last opened.</summary>
    public DateTime 上次查看排行榜时间 { get; private set; }

    private void 点击排行按钮(string 名)
    {
        switch (名)
        {
            case "查看排行榜按钮":
                查看排行榜方法();
                break;
            case "关闭排行榜按钮":
                this.设面板("排行榜页面", false);
                break;
            case "查看地榜按钮":
                排行tab(地榜: true);
                break;
            case "查看天榜按钮":
                排行tab(地榜: false);
                break;
            case "查看奖励按钮":
                this.设面板("查看奖励页面", true);
                奖励tab(地榜: true);
                break;
            case "查看地榜奖励按钮":
                奖励tab(地榜: true);
                break;
            case "查看天榜奖励按钮":
                奖励tab(地榜: false);
                break;
            case "关闭查看奖励页面":
                this.设面板("查看奖励页面", false);
                break;
            case "看广告按钮":
                奖励C.调用奖励(广告看完返回, 加次数广告类型, null);
                break;
            case "关闭增加次数按钮":
                this.设面板("增加次数页面", false);
                break;
            case "看广告跳过关卡按钮":
                奖励C.调用奖励(跳过关卡广告看完返回, 跳关广告类型, null);
                break;
        }
    }

    /// <summary>Opens the rankings on the 地榜 tab; each list is read again unless it was read within the same second.</summary>
    public void 查看排行榜方法()
    {
        this.设面板("排行榜页面", true);
        if (血战地榜.Count == 0 || 上次查看排行榜时间 != 数学工具.获取当前DateTime()) 查询地榜排行榜接口();
        if (血战天榜.Count == 0 || 上次查看排行榜时间 != 数学工具.获取当前DateTime()) 查询天榜排行榜接口();
        上次查看排行榜时间 = 数学工具.获取当前DateTime();
        排行tab(地榜: true);
    }

    public void 查询地榜排行榜接口() => 查询地榜排行榜返回处理(服务器请求C.提交byte(请求构造.新子码请求(地榜子码, 11).ToArray()));

    public void 查询天榜排行榜接口() => 查询天榜排行榜返回处理(服务器请求C.提交byte(请求构造.新子码请求(天榜子码, 11).ToArray()));

    public void 查询地榜排行榜返回处理(byte[]? 返回字节数组)
    {
        if (读排行榜(返回字节数组) is not { } 榜) return;
        血战地榜 = 榜;
        初始化地榜页面();
    }

    public void 查询天榜排行榜返回处理(byte[]? 返回字节数组)
    {
        if (读排行榜(返回字节数组) is not { } 榜) return;
        血战天榜 = 榜;
        初始化天榜页面();
    }

    /// <summary>The rows of a ranking reply, read whole; null when the reply is missing, refused or cut.</summary>
    private static List<血战Data.血战排行榜>? 读排行榜(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        if (r.ReadU8() != 1) return null;
        int n = r.ReadU8();
        var 榜 = new List<血战Data.血战排行榜>(n);
        for (var i = 0; i < n && !r.Failed; i++)
        {
            榜.Add(new 血战Data.血战排行榜
            {
                门派名字 = r.ReadStringU8Length(),
                最高闯关数 = r.ReadU8(),
                最高得星 = r.ReadI16(),
                难度 = r.ReadU8(),
                头像数据 = Array.ConvertAll(r.ReadBytes(8), b => (int)b),
            });
        }
        return r.Failed ? null : 榜;
    }

    public void 初始化地榜页面() => 建排行行("地榜父物体", 血战地榜);

    public void 初始化天榜页面() => 建排行行("天榜父物体", 血战天榜);

    /// <summary>One copy of the row template per ranking row, places from 1; the sect names drawn as written.</summary>
    private void 建排行行(string 父名, List<血战Data.血战排行榜> 榜)
    {
        var 父 = GameObject.FindDeep(父名);
        if (父 is null || !面板容器.TryGetValue("排行榜Prefab", out var 模板)) return;
        UITool.清空子物体(父);
        for (var i = 0; i < 榜.Count; i++)
        {
            var 行 = 榜[i];
            if (可复制模板.复制(模板, 父) is not { } 副本) continue;
            副本.写子文本("排名", 数(i + 1));
            副本.写子文本("门派名字", 行.门派名字);
            if (行.难度 is 1 or 2) 副本.写子文本("难度", 行.难度 == 1 ? "(壹)" : "(贰)");
            副本.写子文本("最高闯关数", "最高闯关:" + 数(行.最高闯关数));
            副本.写子文本("最高得星", "最高得星:" + 数(行.最高得星));
            var 脸 = 行.头像数据;
            副本.FindDeep("玩家头像")?.GetComponent<玩家头像C>()?.设置头像数据(脸[0], 脸[1], 脸[2], 脸[3], 脸[4], 脸[5], 脸[6], 脸[7]);
            副本.SetActive(true);
        }
    }

    private void 排行tab(bool 地榜) => 两页tab(地榜, "查看地榜按钮", "查看天榜按钮", "地榜页面", "天榜页面");

    private void 奖励tab(bool 地榜) => 两页tab(地榜, "查看地榜奖励按钮", "查看天榜奖励按钮", "地榜奖励页面", "天榜奖励页面");

    /// <summary>The 地榜 or the 天榜 side of a pair of tabs with their pages.</summary>
    private void 两页tab(bool 地榜, string 地钮, string 天钮, string 地页, string 天页)
    {
        if (地榜) this.选中tab(地钮, 天钮);
        else this.选中tab(天钮, 地钮);
        this.设面板(地页, 地榜);
        this.设面板(天页, !地榜);
    }

    /// <summary>The extra-attempt video was watched: its claim.</summary>
    public void 广告看完返回() => 奖励C.看完广告接口(加次数广告类型, 0, 广告确认接口返回, 0, 0);

    /// <summary>The granted extra attempt: the offer closes, the state (with the new attempt counts) is read again, then VIP level and advert points.</summary>
    public void 广告确认接口返回(byte[] 返回字节数组)
    {
        if (返回字节数组 is not [_, var vip, var 点数, ..]) return;
        this.设面板("增加次数页面", false);
        向服务器读取血战信息();
        刷新页面数据();
        模式回复.广告所得(vip, 点数);
    }

    /// <summary>The stage-skip video was watched: its claim names today's difficulty.</summary>
    public void 跳过关卡广告看完返回() => 奖励C.看完广告接口(跳关广告类型, 今日挑战难度, 跳过关卡开启血战返回处理, 0, 0);

    /// <summary>
    /// The granted skip, read whole first: the run goes on at a later stage with the skipped stages'
    /// stars, rewards and pending bonus choices; then the VIP level and the advert points.
    /// </summary>
    public void 跳过关卡开启血战返回处理(byte[] 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return;
        var 怪 = r.ReadBytes(6);
        int 倍数 = r.ReadU8();
        int 关数 = r.ReadI16();
        var 星 = r.ReadI32();
        var 奖励 = 模式回复.奖励行(返回字节数组, r.Position);
        r.At(r.Position + 1 + 7 * (奖励?.Count ?? 0));
        int m = r.ReadU8();
        var 待选 = new List<int>(m);
        for (var i = 0; i < m && !r.Failed; i++) 待选.Add(r.ReadI16());
        int vip = r.ReadU8(), 点数 = r.ReadU8();
        if (r.Failed || 奖励 is null) return;

        this.设面板("跳过昨日关卡页面", false);
        设敌队(怪);
        额外奖励倍数 = 倍数;
        当前关数 = 关数;
        当前得星 = 剩余得星 = 星;
        已守卫次数 += 1;
        显示局中(true);
        刷新血战中页面数据();
        血战奖励list = 奖励;
        加强属性List = 待选;
        批量加强属性index = 0;
        模式回复.广告所得(vip, 点数);
        if (m >= 1) 初始化加强属性面板();
        if (奖励.Count > 0) UIManager.instance?.通用奖励弹出(奖励);
        this.设面板("难度选择", false);
    }
}

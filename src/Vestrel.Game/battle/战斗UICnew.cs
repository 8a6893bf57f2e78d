using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The second battle screen: it reads a battle reply that carries both line-ups and the
/// settlement inline, fights the battle itself while animating it, and ends on its own result
/// page (result art and stars, prestige and silver, the disciples' experience rows, the sect
/// level-up, the reward buttons). It also reads the ten-fold mountain settlement. No page opens it
/// on its own; a caller instantiates <see cref="模板路径"/> and hands it the reply.
/// </summary>
public sealed partial class 战斗UICnew : Component
{
    public const string 模板路径 = "战斗/第二战斗";
    public const int 攻击回合max = 12;
    public const int 槽数 = 6;
    public const int 单位长度 = 87;
    public const int 每级元宝 = 50;

    public int 战斗类型;
    public int 左侧气势 = 100;
    public int 右侧气势 = 50;
    public bool 左边胜利 = true;
    public int 胜利级别;
    public int 随机数种子;
    public List<战斗数据> 左侧战斗list = [];
    public List<战斗数据> 右侧战斗list = [];
    public List<战斗数据> 左侧战斗list_回放 = [];
    public List<战斗数据> 右侧战斗list_回放 = [];
    public int 攻击回合数字;
    public int 出手回合;
    public int 攻击回合;
    public int 攻击轮数 = 1;
    public bool canSkip;
    public bool 左先手 = true;
    public bool 第一回合先手方位 = true;
    public bool 展示战斗结果 = true;
    public bool 名山;
    public 出手者信息结构 出手者信息;
    public Dictionary<bool, List<战斗数据>> 战斗双方字典 = new() { [true] = [], [false] = [] };
    public int 确定战斗长度;
    public int 最新门派等级;
    public int 最新门派经验;
    public List<short> 升级的弟子ID组 = [];
    public List<奖励展示Data>? 战斗奖励List;
    public List<string> 初始名字组 = [];
    public List<string> 敌人名字组 = [];
    public bool 战斗暂停;
    public float 暂停时间 = 1f;
    public bool 强制关闭战斗;

    // The template's objects.
    public GameObject 战斗tf_左 = null!;
    public GameObject 战斗tf_右 = null!;
    public GameObject 左边人 = null!;
    public GameObject 右边人 = null!;
    public Text T左侧气势 = null!;
    public Text T右侧气势 = null!;
    public Text T战斗回合数 = null!;
    public GameObject HitOneNormal = null!;
    public GameObject BlockAtkTx = null!;
    public GameObject HitOneSkill = null!;
    public GameObject HitAllSkill = null!;
    public GameObject Round_Num_Go = null!;
    public GameObject Skip = null!;
    public GameObject 重播按钮 = null!;
    public GameObject FightWithinManaAndHp = null!;
    public GameObject 战斗结果页面 = null!;
    public Image S_战斗结果底 = null!;
    public Image S_战斗结果背景 = null!;
    public Image S_战斗结果文字 = null!;
    public GameObject[] G_星星 = [];
    public Text T威望获得 = null!;
    public Text T银两获得 = null!;
    public GameObject 弟子经验Transform = null!;
    public GameObject 奖励页面 = null!;
    public GameObject 查看奖励按钮 = null!;
    public GameObject 关闭奖励按钮 = null!;
    public Text T奖励页面_银两 = null!;
    public Text T回合数 = null!;

    protected override void OnEnable()
    {
        主页面C.instance?.关闭下雨特效();
        敌人名字组 = [];
        设置奖励按钮开关(null);
        展示战斗结果 = true;
        名山 = false;
    }

    protected override void OnDisable() => 主页面C.instance?.开启下雨特效();

    private static string 数(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string 回合文本(int 回合) => "回合" + 数(回合) + "/" + 数(攻击回合max);

    /// <summary>
    /// The inline battle reply: result art and stars, the settlement values and experience rows,
    /// both line-ups; then the fighters are placed on their slots and simulated play starts.
    /// Returns 1 for a failed reply (a status other than 1, a reply too short for its counts, an
    /// ultimate the art table lacks), changing nothing; else the offset after the data.
    /// </summary>
    public int 战斗数据返回处理new(byte[]? 返回字节数组)
    {
        if (读战斗回复(返回字节数组) is not { } 回) return 1;
        重播按钮.SetActive(true);
        结果图(回.结果 - 1, 回.结果 == 1 ? 图集 => 图集.胜利文字图 : 图集 => 图集.失败文字图, 回.级别);
        胜利级别 = 回.级别;
        foreach (var 星 in G_星星) 星.SetActive(true);
        if (回.结果 != 1) 标星(0);
        else if (胜利级别 is >= 0 and <= 2) 标星(3 - 胜利级别);
        随机数种子 = 回.种子;
        最新门派经验 = 回.门派经验;
        最新门派等级 = 回.门派等级;
        T银两获得.Value = 数(回.银两);
        T威望获得.Value = 数(回.威望);
        资源管理器.当前门派经验 = 最新门派经验;
        经验行(回.每人经验, 回.经验行);
        左侧气势 = 回.左气势;
        右侧气势 = 回.右气势;
        左侧战斗list = 回.左;
        右侧战斗list = 回.右;
        初始化战斗数据(左侧战斗list, 右侧战斗list);
        绑定槽位();
        战斗进程(false);
        return 回.长度;
    }

    private sealed record 战斗回复(int 结果, int 级别, int 种子, int 门派经验, int 门派等级, int 威望, int 银两, int 每人经验,
        List<(int 经验, int 等级)> 经验行, int 左气势, int 右气势, List<战斗数据> 左, List<战斗数据> 右, int 长度);

    private static 战斗回复? 读战斗回复(byte[]? 字节)
    {
        var r = new ByteReader(字节);
        if (r.ReadU8() != 1) return null;
        int 结果 = r.ReadU8(), 级别 = r.ReadU8(), 种子 = r.ReadI32(), 门派经验 = r.ReadI32(), 门派等级 = r.ReadI16(),
            威望 = r.ReadI16(), 银两 = r.ReadI32(), n = r.ReadU8(), 每人经验 = r.ReadI16();
        var 行 = 读经验行(r, n);
        int 左气势 = r.ReadI16(), 右气势 = r.ReadI16();
        var 左 = 读单位组(r, n);
        var 右 = 读单位组(r, r.ReadU8());
        if (r.Failed || 左 is null || 右 is null) return null;
        return new 战斗回复(结果, 级别, 种子, 门派经验, 门派等级, 威望, 银两, 每人经验, 行, 左气势, 右气势, 左, 右, r.Position);
    }

    private static List<(int, int)> 读经验行(ByteReader r, int n)
    {
        var 行 = new List<(int, int)>(n);
        for (var i = 0; i < n && !r.Failed; i++) 行.Add((r.ReadI32(), r.ReadI16()));
        return 行;
    }

    private static List<战斗数据>? 读单位组(ByteReader r, int 数)
    {
        var 组 = new List<战斗数据>(数);
        for (var i = 0; i < 数; i++)
        {
            if (r.Remaining < 单位长度) return null;
            int id = r.ReadI16(), 大招强度 = r.ReadI32(), 大招释放率 = r.ReadU8(), 攻 = r.ReadI32(), 防 = r.ReadI32(), 血 = r.ReadI32(),
                内 = r.ReadI32(), 暴击 = r.ReadI32(), 防暴 = r.ReadI32(), 命中 = r.ReadI32(), 闪避 = r.ReadI32(), 破招 = r.ReadI32(),
                格挡 = r.ReadI32(), 大招ID = r.ReadI16(), 强1 = r.ReadI32(), 强2 = r.ReadI32(), 强3 = r.ReadI32(), 经脉 = r.ReadI32(),
                率1 = r.ReadI32(), 率2 = r.ReadI32(), 率3 = r.ReadI32(), 率4 = r.ReadI32(), 附1 = r.ReadI16(), 附2 = r.ReadI16(),
                附3 = r.ReadI16();
            try
            {
                组.Add(new 战斗数据(id, 攻, 防, 血, 血, 内, 大招ID, 大招释放率, 大招强度, 暴击, 防暴, 破招, 格挡, Kavo.战斗数据.是群体(大招ID),
                    闪避, 命中, 强1, 强2, 强3, 经脉, 率1, 率2, 率3, 率4, 附1, 附2, 附3));
            }
            catch (表查询异常)
            {
                return null;
            }
        }
        return 组;
    }

    /// <summary>
    /// The ten-fold mountain settlement: the first result art without stars, the sect values and
    /// experience rows, the level-up, the silver into the ledger, and the result page at once.
    /// Returns 1 for a failed reply, changing nothing; else the offset after the rows.
    /// </summary>
    public int 十连名山数据返回处理(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return 1;
        int 门派经验 = r.ReadI32(), 门派等级 = r.ReadI16(), 银两 = r.ReadI32(), n = r.ReadU8(), 每人经验 = r.ReadI32();
        var 行 = 读经验行(r, n);
        if (r.Failed) return 1;
        结果图(0, 图集 => 图集.胜利文字图, 0);
        foreach (var 星 in G_星星) 星.SetActive(false);
        最新门派经验 = 门派经验;
        最新门派等级 = 门派等级;
        资源管理器.当前门派经验 = 最新门派经验;
        T威望获得.Value = 数(10L * Config玩家经验.门派名山获胜经验());
        T银两获得.Value = 数(银两);
        经验行(每人经验, 行);
        门派升级();
        if (升级的弟子ID组.Count > 0) 新弟子数据C.instance?.向服务器读取指定弟子组基础属性(升级的弟子ID组);
        重播按钮.SetActive(false);
        T奖励页面_银两.Value = 数(银两);
        资源管理器.add银两(银两);
        战斗结果页面.SetActive(true);
        return r.Position;
    }

    private void 结果图(int 底序号, Func<图集C, string[]> 文字表, int 文字序号)
    {
        设图(S_战斗结果底, 图集 => 图集.胜利失败图, 底序号);
        设图(S_战斗结果背景, 图集 => 图集.胜利失败背景图, 底序号);
        设图(S_战斗结果文字, 文字表, 文字序号);
    }

    private void 设图(Image 图, Func<图集C, string[]> 表, int 序号)
    {
        if (图集表项.取(World, 表, 序号) is { } 精灵) 图.Sprite = 精灵;
    }

    private void 标星(int 颗) 
    {
        for (var i = 0; i < G_星星.Length; i++) G_星星[i].GetChild(0)?.SetActive(i < 颗);
    }

    /// <summary>
    /// Row i is the disciple at main lineup position i: its name and the experience gained, its
    /// level-up, and its new level and experience written into the roster. The rows show only when
    /// some experience was gained; the roster is updated either way.
    /// </summary>
    private void 经验行(int 每人经验, List<(int 经验, int 等级)> 行)
    {
        foreach (var 子 in 弟子经验Transform.Children) 子.SetActive(false);
        升级的弟子ID组 = [];
        for (var i = 0; i < 行.Count && i < 阵容数据.阵容ID数组.Length; i++)
        {
            var id = 阵容数据.阵容ID数组[i];
            if (新弟子数据C.instance?.根据唯一ID获取弟子(id) is not { } d) continue;
            var (经验, 等级) = 行[i];
            var 升级 = d.弟子等级 < 等级;
            if (弟子经验Transform.GetChild(i) is { } 行物体)
            {
                界面写入.写子文本(行物体, "name", GameConfig.弟子config.TryGetValue(id, out var 元) ? 元.名字 : "");
                界面写入.写子文本(行物体, "exp", 数(每人经验));
                行物体.Find("levelup")?.SetActive(升级);
                界面写入.写子文本(行物体, "level_new", 升级 ? 数(等级) : "");
                界面写入.写子文本(行物体, "level", 升级 ? 数(d.弟子等级) : "");
                行物体.SetActive(每人经验 >= 1);
            }
            if (升级)
            {
                升级的弟子ID组.Add((short)id);
                阵容数据.需要重新读取面板数据 = true;
            }
            d.弟子等级 = 等级;
            d.弟子经验值 = 经验;
        }
    }

    /// <summary>A sect level above the ledger's: 50 元宝 once, the new level and the level-up screen.</summary>
    private void 门派升级()
    {
        if (最新门派等级 <= 资源管理器.等级) return;
        资源管理器.更新元宝(资源管理器.元宝 + 每级元宝);
        资源管理器.更新门派等级(最新门派等级);
        UIManager.instance?.OpenUI_不关闭其他UI("门派升级", 界面写入.数字(最新门派等级));
    }

    /// <summary>Puts the two line-ups on the slots; the facing pairs are as many as the shorter side.</summary>
    public void 初始化战斗数据(List<战斗数据> 左侧战斗list_, List<战斗数据> 右侧战斗list_)
    {
        音乐音效管理器.instance?.播放音乐(1);
        战斗双方字典.Clear();
        战斗双方字典[true] = 左侧战斗list_;
        战斗双方字典[false] = 右侧战斗list_;
        确定战斗长度 = Math.Min(左侧战斗list_.Count, 右侧战斗list_.Count);
        攻击回合数字 = 0;
    }

    /// <summary>Binds each fighter to its slot's views (up to six a side) and hides the slots left over; fighters past six stay out of the fight.</summary>
    private void 绑定槽位()
    {
        绑定(战斗tf_左, 战斗双方字典[true], -1, null, 0f);
        绑定(战斗tf_右, 战斗双方字典[false], 1, 敌人名字组, 0f);
        战斗双方字典[true] = 战斗双方字典[true].Take(槽数).ToList();
        战斗双方字典[false] = 战斗双方字典[false].Take(槽数).ToList();
        确定战斗长度 = Math.Min(战斗双方字典[true].Count, 战斗双方字典[false].Count);
    }

    private static void 绑定(GameObject 侧, List<战斗数据> 列, int 方位, List<string>? 名字组, float 起x)
    {
        for (var i = 0; i < 槽数; i++)
        {
            if (侧.GetChild(i) is not { } 槽) continue;
            if (i >= 列.Count)
            {
                槽.SetActive(false);
                continue;
            }
            var d = 列[i];
            槽.SetActive(true);
            槽.Rect.AnchoredPosition = 槽.Rect.AnchoredPosition with { X = 起x };
            d.预制体 = 槽;
            d.方位 = 方位;
            d.G败北 = 槽.Find("败北");
            d.G败北?.SetActive(false);
            d.T血量 = 槽.Find("hp")?.GetComponent<Text>();
            d.普伤字 = 槽.Find("damage")?.GetComponent<Text>();
            d.暴击字 = 槽.Find("CritText")?.GetComponent<Text>();
            d.格挡tx = 槽.Find("格挡tx");
            d.挡字 = 槽.Find("挡字");
            d.暴字 = 槽.Find("crit");
            d.闪字 = 槽.Find("dodge");
            var 名 = 名字组 is { Count: > 0 } && i < 名字组.Count ? 名字组[i] : 弟子名(d.弟子ID);
            界面写入.写子文本(槽, "name", 名);
            界面写入.写子文本(槽, "hp", "血" + 数(d.血量));
        }
    }

    private static string 弟子名(int id) => GameConfig.弟子config.TryGetValue(id, out var 元) ? 元.名字 : "";

    /// <summary>Every fighter of the two line-ups back alive at full HP.</summary>
    public void 重置战斗数据()
    {
        foreach (var d in 左侧战斗list.Concat(右侧战斗list))
        {
            d.is死亡 = false;
            d.血量 = d.血量Max;
            d.G败北?.SetActive(false);
        }
    }

    /// <summary>Fights the same line-ups again from the start.</summary>
    public void Replay()
    {
        StopAllRoutines();
        Skip.SetActive(true);
        Skip.SetAsLastSibling();
        敌人名字组 = [.. 初始名字组];
        重置战斗数据();
        初始化战斗数据(左侧战斗list, 右侧战斗list);
        绑定槽位();
        战斗进程(true);
    }

    public void 跳过()
    {
        强制关闭战斗 = true;
        Skip.SetActive(false);
        展示结果界面();
    }

    /// <summary>The result page: play stops, the sect level-up, the action count, and the reward button on a win.</summary>
    public void 展示结果界面()
    {
        StopAllRoutines();
        if (!展示战斗结果) GameObject.SetActive(false);
        音乐音效管理器.instance?.播放音乐(0);
        战斗结果页面.SetActive(true);
        门派升级();
        T回合数.Value = 数(攻击回合);
        Skip.SetActive(false);
        if (左边胜利) 查看奖励按钮.SetActive(true);
    }

    public void 设置名山敌人名字(List<string> 敌人名字组_)
    {
        敌人名字组 = 敌人名字组_ ?? [];
        初始名字组 = [.. 敌人名字组];
    }

    public void 设置跳过按钮开关(bool state) => Skip.SetActive(state);

    public void 设置展示结果开关(bool state) => 展示战斗结果 = state;

    public void 设置奖励按钮开关(List<奖励展示Data>? 战斗奖励List_)
    {
        if (战斗奖励List_ is not null) 战斗奖励List = 战斗奖励List_;
        var 有 = 战斗奖励List_ is { Count: > 0 };
        查看奖励按钮.SetActive(有);
        关闭奖励按钮.SetActive(!有);
    }

    public bool 获取战斗暂停() => 战斗暂停;

    public void 确定先手() => 左先手 = true;

    /// <summary>Keeps the same records (not copies) of both sides for a later replay.</summary>
    public void 深拷贝双方数据用以回放(List<战斗数据> 左, List<战斗数据> 右)
    {
        左侧战斗list_回放.AddRange(左);
        右侧战斗list_回放.AddRange(右);
    }

    public GameObject? 获取出手人预制体(bool 方位, int 序号) => 获取对位人(方位, 序号)?.预制体;

    public 战斗数据? 获取对位人(bool 方位, int 序号) =>
        (uint)序号 < (uint)战斗双方字典[方位].Count ? 战斗双方字典[方位][序号] : null;

    public void 查看奖励()
    {
        if (战斗奖励List is { } 奖励) UIManager.instance?.通用奖励弹出(奖励);
        if (名山) 名山提示钩子.名山解锁提示();
    }

    public void 关闭战斗结算()
    {
        if (名山) 名山提示钩子.名山解锁提示();
        GameObject.SetActive(false);
    }

    public void 关闭奖励展示页面()
    {
        奖励页面.SetActive(false);
        GameObject.SetActive(false);
        if (新手引导钩子.引导进度() is 28 or 8) 新手引导钩子.打开引导();
    }

    /// <summary>The round banner: it fades in while its three words fly together, holds, fades out, and lifts the pause.</summary>
    public void ShowRoundGo(int Round)
    {
        战斗画面动作.回合横幅入场(Round_Num_Go, Round);
        剧情动作.保持(Round_Num_Go, 0.7f, () =>
            剧情动作.淡到(Round_Num_Go, 0f, 0.3f, Ease.Linear).SetDelay(1f).OnComplete(() =>
            {
                战斗暂停 = false;
                if (!canSkip) return;
                Skip.SetActive(true);
                Skip.SetAsLastSibling();
            }));
    }
}

using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

public sealed partial class 血战C
{
    public const byte 战斗请求码 = 157;
    public const byte 加强请求码 = 158;
    public const byte 撤退请求码 = 159;
    public const int 最后一关 = 214;
    public const string 昨日已结束提示 = "昨日血战已结束";
    public const string 得星不足提示 = "剩余得星不足";

    /// <summary>Bytes after the settlement of a won fight: the next stage's teams, the bonus options and the extra-reward marker.</summary>
    private const int 胜利尾部 = 10;

    /// <summary>Fights the current stage against the team of that star multiplier.</summary>
    public void 血战战斗方法(int 倍数)
    {
        得星倍数 = 倍数;
        血战战斗接口();
    }

    /// <summary>Request 157, 11 bytes: the star multiplier. A whole success reply is replayed and applied.</summary>
    public void 血战战斗接口()
    {
        var 回复 = 服务器请求C.提交byte(请求构造.新请求(战斗请求码, 11).WriteU8((byte)得星倍数).ToArray());
        switch (回复)
        {
            case [101, ..]:
                提示(昨日已结束提示);
                数据填充();
                return;
            case [1, ..]:
                int 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.血战, 结算 => 结算.战斗结果 == 1 ? 胜利尾部 : 0);
                if (游标 < 0) 日志.Error("血战战斗返回不完整");
                else 血战战斗返回处理(回复, 游标);
                return;
        }
    }

    /// <summary>
    /// Prepares the result overlay under the replay. A server verdict that differs from the client's
    /// re-run shows the mismatch notice and applies nothing. A win adds the stars of the team and the
    /// grade, moves to the next stage (bonus pick after every third, the clear page after the last);
    /// a loss ends the run.
    /// </summary>
    public void 血战战斗返回处理(byte[] 返回字节数组, int 游标)
    {
        var 结算 = 战斗结算管理器C.本场战斗结算!;
        this.设面板("血战结算页面", true);
        if (结算.战斗结果 != 战斗结算管理器C.客户端战斗结果)
        {
            this.设面板("数据提示", true);
            return;
        }
        switch (结算.战斗结果)
        {
            case 1:
                胜利(结算, 返回字节数组, 游标);
                break;
            case 2:
                this.设面板("血战失败页面", true);
                this.设文本("T失败闯过关数", "本次战斗结束，您的弟子闯过" + 数(已闯过关数) + "关。");
                this.设文本("T失败累计得星", 数(当前得星));
                向服务器读取血战信息();
                break;
            default:
                this.设面板("数据提示", true);
                break;
        }
        刷新血战中页面数据();
    }

    private void 胜利(战斗结算 结算, byte[] 回复, int 游标)
    {
        var 评级 = 3 - 结算.战斗结果类型;
        当前得星 += 得星倍数 * 评级;
        剩余得星 += 得星倍数 * 评级;
        var 尾 = new ByteReader(回复).At(游标).ReadBytes(胜利尾部);
        设敌队(尾);
        (加强属性1, 加强属性2, 加强属性3) = (尾[6], 尾[7], 尾[8]);
        额外奖励倍数 = 尾[9];
        当前关数 += 1;

        this.设面板("血战胜利页面", true);
        if (面板容器.TryGetValue("评价", out var 评价))
            for (var i = 0; i < 3; i++) 评价.GetChild(i)?.SetActive(i >= 结算.战斗结果类型);
        this.设文本("T胜利得星", 数(评级) + "X" + 数(得星倍数));
        this.设文本("T血战战斗回合", "战斗回合数：" + 数(battle.战斗画面操作钩子.攻击轮数()));
        this.设文本("T提示1", "再打" + 数(3 - (当前关数 - 1) % 3) + "关可加强属性");
        this.设文本("T提示2", "再打" + 数(5 - (当前关数 - 1) % 5) + "关结算奖励");
        if (当前关数 % 3 == 1) 胜利后加强属性();
        血战奖励list = 结算.奖励list ?? [];
        更新今日最高();
        if (当前关数 < 最后一关 + 1) return;
        this.设面板("血战通关页面", true);
        this.设文本("T通关得星", 数(当前得星));
        向服务器读取血战信息();
    }

    /// <summary>The bonus pick with the options of the fight just won; with fewer than 3 unspent stars none is offered.</summary>
    private void 胜利后加强属性()
    {
        this.设面板("加强属性页面", true);
        填写加强属性();
        if (剩余得星 >= 选择所需星[0]) return;
        for (var k = 1; k <= 3; k++) 设选项(k, false);
        this.设面板("加强属性页面", false);
    }

    /// <summary>The bonus pick showing the pending choice at <see cref="批量加强属性index"/>, whatever the stars.</summary>
    public void 初始化加强属性面板()
    {
        this.设面板("加强属性页面", true);
        var c = 加强属性List[批量加强属性index];
        (加强属性1, 加强属性2, 加强属性3) = (c / 100 % 10, c / 10 % 10, c % 10);
        填写加强属性();
    }

    /// <summary>
    /// The stages cleared in this run: the stage to fight now is not one of them (after three won
    /// floors it is the fourth), nor the one a lost fight ended on.
    /// </summary>
    public int 已闯过关数 => Math.Max(0, 当前关数 - 1);

    /// <summary>The three options' kinds and affordability, the stage and the run's stars and bonuses.</summary>
    private void 填写加强属性()
    {
        设图("IMG加强属性1", 通过id返回属性图(加强属性1));
        设图("IMG加强属性2", 通过id返回属性图(加强属性2));
        设图("IMG加强属性3", 通过id返回属性图(加强属性3));
        this.设文本("T已闯过几关", "已闯过 " + 数(已闯过关数) + " 关");
        this.设文本("T当前得星1", "得星" + 数(当前得星));
        this.设文本("T剩余得星1", "剩      " + 数(剩余得星) + "星");
        写加成("1");
        for (var k = 1; k <= 3; k++) 设选项(k, 剩余得星 >= 选择所需星[k - 1]);
    }

    /// <summary>An option's look, on the image of its button's first child.</summary>
    private void 设选项(int k, bool 够)
    {
        if (按钮容器.TryGetValue("选择加强属性" + 数(k), out var b) && b?.GameObject.GetChild(0)?.GetComponent<Image>() is { } 图)
            图.Sprite = 图集C.表项名(nameof(图集C.选中), 够 ? 0 : 1);
    }

    /// <summary>The picture of an attribute kind: 1 attack, 2 defence, 3 HP, 4 inner power.</summary>
    public static string 通过id返回属性图(int 类型) => 图集C.表项名(nameof(图集C.血战攻防血内图), 类型 - 1);

    /// <summary>Option 1-3 when the unspent stars pay its cost.</summary>
    public void 选择加强属性方法(int 序号)
    {
        if (剩余得星 < 选择所需星[序号 - 1])
        {
            提示(得星不足提示);
            return;
        }
        选择属性序号 = 序号;
        选择加强属性接口();
    }

    /// <summary>Request 158, 12 bytes: the option, then 1 while pending choices are being worked through.</summary>
    public void 选择加强属性接口() =>
        选择加强属性接口返回处理(服务器请求C.提交byte(请求构造.新请求(加强请求码, 12).WriteU8((byte)选择属性序号)
            .WriteU8(加强属性List.Count >= 1 ? (byte)1 : (byte)0).ToArray()));

    /// <summary>The cost off the unspent stars and the new bonus totals; then the next pending choice, or the pick closes.</summary>
    public void 选择加强属性接口返回处理(byte[]? 返回字节数组)
    {
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return;
        int 攻 = r.ReadI32(), 防 = r.ReadI32(), 血 = r.ReadI32(), 内 = r.ReadI32();
        if (r.Failed) return;
        剩余得星 -= 选择所需星[选择属性序号 - 1];
        (攻加成, 防加成, 血加成, 内加成) = (攻, 防, 血, 内);
        if (加强属性List.Count > 0)
        {
            批量加强属性index += 1;
            if (批量加强属性index < 加强属性List.Count)
            {
                初始化加强属性面板();
                刷新血战中页面数据();
                return;
            }
            批量加强属性index = 0;
            加强属性List.Clear();
        }
        this.设面板("加强属性页面", false);
        刷新血战中页面数据();
    }

    public void 血战撤退方法() => this.设面板("撤退提示", true);

    public void 取消撤退方法() => this.设面板("撤退提示", false);

    public void 确认撤退方法() => 血战撤退接口();

    /// <summary>Request 159, 11 bytes: the run ends and the state is read again.</summary>
    public void 血战撤退接口() => 血战撤退返回处理(服务器请求C.提交byte(请求构造.新请求(撤退请求码, 11).ToArray()));

    public void 血战撤退返回处理(byte[]? 返回字节数组)
    {
        if (返回字节数组 is not [1, ..]) return;
        清空本局();
        this.设面板("撤退提示", false);
        向服务器读取血战信息();
        刷新页面数据();
    }

    public void 确认血战失败方法()
    {
        this.设面板("血战失败页面", false);
        this.设面板("血战结算页面", false);
        清空本局();
        刷新页面数据();
    }

    /// <summary>Closes the victory page; the stage's rewards, when it paid any, go to the common reward pop-up.</summary>
    public void 确认血战胜利方法()
    {
        this.设面板("血战胜利页面", false);
        this.设面板("血战结算页面", false);
        if (血战奖励list.Count > 0) UIManager.instance?.通用奖励弹出(血战奖励list);
    }

    public void 确认数据提示方法() => 关闭页面();
}

using Vestrel.Engine.Logging;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.onboarding;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public sealed partial class 酒楼C
{
    private readonly List<Tween> _打字 = [];

    public void 小酌点击() => 抽卡(抽卡方式.小酌);

    public void 痛饮点击() => 抽卡(抽卡方式.痛饮);

    public void 豪饮点击() => 抽卡(抽卡方式.豪饮);

    /// <summary>The free draws of a kind available now.</summary>
    public int 免费次数(抽卡方式 方式) =>
        方式 == 抽卡方式.小酌 ? 小酌免费次数 : 方式 == 抽卡方式.痛饮 ? _痛饮免费次数 : _豪饮免费次数;

    /// <summary>
    /// The free request while a free draw is there; otherwise the paid one, refused with
    /// "宗主，灵石不够了，您再看看" when the bag holds no token and 灵石 fall short of the price.
    /// The server takes what is paid. A 豪饮 sent counts daily task 4 first.
    /// </summary>
    public void 抽卡(抽卡方式 方式)
    {
        ArgumentNullException.ThrowIfNull(方式);
        byte 请求码;
        if (免费次数(方式) > 0) 请求码 = 方式.免费请求;
        else if (背包config.获取道具数量(方式.令牌ID) <= 0 && !资源管理器.判断金叶子与元宝是否满足(方式.价格))
        {
            提示(灵石不足提示);
            return;
        }
        else 请求码 = 方式.付费请求;
        if (方式 == 抽卡方式.豪饮) 每日任务Data.做任务(豪饮任务);
        抽卡返回处理(方式, 服务器往来.提交(酒楼请求.抽卡(请求码)));
    }

    /// <summary>
    /// A draw's reply: a free draw is used up (痛饮 and 豪饮 start their interval now), the drawn
    /// disciple or souls, the sect level after it, the 灵石 totals, the mastery mark, the token's
    /// total, the event souls; then the result is played. No reply (or a short one) shows the
    /// draw's failure text; another status changes nothing, silently.
    /// </summary>
    public void 抽卡返回处理(抽卡方式 方式, byte[]? 回复)
    {
        ArgumentNullException.ThrowIfNull(方式);
        var r = 养成回复.读(回复, 方式.回复长度, out var 失败状态);
        if (r is null)
        {
            if (!失败状态) 提示(方式.失败提示);
            return;
        }
        var 小酌 = 方式 == 抽卡方式.小酌;
        if (免费次数(方式) > 0)
        {
            var 现在 = core.Kavo.数学工具.获取系统时间戳();
            if (小酌) 小酌免费次数--;
            else if (方式 == 抽卡方式.痛饮)
            {
                _痛饮免费次数--;
                上次使用免费痛饮时间戳 = 现在;
            }
            else
            {
                _豪饮免费次数--;
                上次使用免费豪饮时间戳 = 现在;
            }
        }

        抽中的弟子ID = (ushort)r.ReadI16();
        是否抽的是魂魄 = r.ReadU8() == 1;
        是否抽的是甲 = r.ReadU8() == 1;
        if (是否抽的是魂魄) 本次出的魂魄数量 = 是否抽的是甲 ? 30 : 15;
        int 新等级 = r.ReadI16();
        if (!小酌) 门派新等级 = 新等级;
        资源管理器.更新元宝(r.ReadI32());
        资源管理器.更新金叶子(r.ReadI32());
        if (r.ReadU8() == 1)
        {
            掌握武林钩子.标记需要重新读取();
            if (小酌)
            {
                World.Log.Debug(new string('!', 45));
                阵容数据.需要重新读取面板数据 = true;
            }
        }
        背包config.修改物品数量(方式.令牌ID, r.ReadI32());
        抽中的活动魂魄ID = 0;
        if (!小酌)
        {
            是否有活动 = r.ReadU8() == 1;
            if (是否有活动)
            {
                抽中的活动魂魄ID = r.ReadI16();
                抽中的活动魂魄数量 = r.ReadU8();
            }
        }

        显示令牌数量();
        if (!小酌) Guidance.instance?.关闭引导();
        抽卡结果();
        if (小酌) 刷新小酌痛饮豪饮次数();
    }

    /// <summary>
    /// The result panel. The roster takes the draw at once (the souls, or the disciple in its
    /// template grade, and the event souls); the lines are typed over <see cref="GameConfig.抽卡时间"/>
    /// seconds one after another, and the close button shows when the last is done. Drawn 甲
    /// souls of a player of VIP 12 or more may be converted.
    /// </summary>
    public void 抽卡结果()
    {
        停止打字();
        关闭按钮?.SetActive(false);
        抽卡提示版?.SetActive(true);
        写(T抽卡结果信息, "");
        写(T抽到的英雄name, "");
        写(T活动抽卡结果, "");
        万能按钮?.SetActive(false);

        var id = 抽中的弟子ID;
        var 库 = 新弟子数据C.instance;
        var 名字 = 带色名字(id);
        var 品级 = 品级字(id);
        if (抽中的活动魂魄ID != 0) 库?.增加弟子魂魄(抽中的活动魂魄ID, 抽中的活动魂魄数量);
        var 秒 = GameConfig.抽卡时间;
        if (是否抽的是魂魄)
        {
            库?.增加弟子魂魄(id, 本次出的魂魄数量);
            打字(T抽卡结果信息, "抽到了弟子的魂魄", 秒, () =>
            {
                if (资源管理器.Vip等级 >= 可转化VIP等级 && 模板品质(id) == 品质.甲)
                {
                    当前待转化的ID = id;
                    万能按钮?.SetActive(true);
                }
                名字行(名字 + "魂魄" + "(" + 品级 + ")*" + 界面写入.数字(本次出的魂魄数量));
            });
        }
        else
        {
            try
            {
                switch (模板品质(id))
                {
                    case 品质.甲: 库?.新增甲级弟子(id); break;
                    case 品质.乙: 库?.新增乙级弟子(id); break;
                    default: 库?.新增丙级弟子(id); break;
                }
            }
            catch (表查询异常 e)
            {
                World.Log.Error("抽到的弟子没有成长数据 " + 界面写入.数字(id), e);
            }
            打字(T抽卡结果信息, "“宗主，久仰“角落一人微微笑道。定睛望去，那人正是——", 秒, () => 名字行(名字 + "(" + 品级 + ")"));
        }
    }

    /// <summary>The name line over half the time; then the event line when event souls came, then the close button.</summary>
    private void 名字行(string 行)
    {
        var 秒 = GameConfig.抽卡时间;
        打字(T抽到的英雄name, 行, 秒 / 2f, () =>
        {
            if (抽中的活动魂魄ID == 0)
            {
                关闭按钮?.SetActive(true);
                return;
            }
            活动提示板?.SetActive(true);
            var 活动行 = 带色名字(抽中的活动魂魄ID) + "弟子魂魄(甲)*" + 界面写入.数字(抽中的活动魂魄数量);
            打字(T活动抽卡结果, 活动行, 秒, () => 关闭按钮?.SetActive(true));
        });
    }

    /// <summary>
    /// Hides the result, forgets the souls to convert, takes the sect level the draw reached, and
    /// shows the tutorial step that waits for the closing.
    /// </summary>
    public void 点击奖励关闭按钮()
    {
        停止打字();
        抽卡提示版?.SetActive(false);
        活动提示板?.SetActive(false);
        写(T抽卡结果信息, "");
        写(T抽到的英雄name, "");
        当前待转化的ID = 0;
        if (资源管理器.等级 < 门派新等级) 资源管理器.更新门派等级(门派新等级);
        if (新手引导钩子.引导进度() is 31 or 2) 新手引导钩子.打开引导();
    }

    /// <summary>
    /// 255/110 for the drawn 甲 souls: the reply sets the disciple's souls and the universal souls
    /// held, then the result closes. No reply, another status or a short reply: "转化失败!".
    /// </summary>
    public void 点击转化为万能魂魄按钮()
    {
        if (当前待转化的ID == 0) return;
        if (服务器往来.成功回复(服务器往来.提交(酒楼请求.转化万能魂魄(当前待转化的ID)), 11) is not { } r)
        {
            提示("转化失败!");
            return;
        }
        int id = r.ReadI16();
        int 魂魄 = r.ReadI32(), 万能 = r.ReadI32();
        新弟子数据C.instance?.更新弟子魂魄(id, 魂魄);
        背包config.修改物品数量(万能魂魄ID, 万能);
        提示("恭喜宗主转化成功!");
        点击奖励关闭按钮();
    }

    /// <summary>Types a line into a text; at once (and the next step with it) when the time is 0.</summary>
    private void 打字(Text? 文本, string 行, float 秒, Action 完成)
    {
        if (文本 is null || !(秒 > 0f))
        {
            写(文本, 行);
            完成();
            return;
        }
        _打字.Add(文本.TweenTypewriter(行, 秒).SetEase(Ease.Linear).OnComplete(完成));
    }

    private void 停止打字()
    {
        foreach (var t in _打字) t.Kill();
        _打字.Clear();
    }

    private static void 写活动弟子(Text? 文本, int id)
    {
        if (文本 is null) return;
        文本.GameObject.Parent?.SetActive(true);
        文本.Value = GameConfig.弟子config.ContainsKey(id) ? GameConfig.获取弟子元数据_名字(id) + "(" + 品级字(id) + ")" : "";
    }

    private static 品质? 模板品质(int id) => GameConfig.弟子config.TryGetValue(id, out var 行) ? 行.品质 : null;

    private static string 品级字(int id) => 模板品质(id) is { } q ? GameConfig.品质转化文字(q) : "";

    private static string 带色名字(int id) => GameConfig.弟子config.ContainsKey(id) ? GameConfig.获取弟子元数据_名字带颜色(id) : "";
}

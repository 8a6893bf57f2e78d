using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

public sealed partial class 背包C
{
    public const int 金箱子 = 6;
    public const int 金钥匙 = 7;

    /// <summary>The crate whose opening moves the tutorial on to step 40.</summary>
    public const int 玄兵机甲盒 = 76;

    public const byte 鸡丹精请求码 = 237, 礼包请求码 = 228, 金钥匙箱子请求码 = 248;
    public const byte 材料包子码 = 61, 盒子子码 = 118;

    /// <summary>The request an item's use becomes, before the checks of <see cref="确认使用道具方法"/>.</summary>
    public static 道具使用方式 使用方式(int id) => id switch
    {
        4 or 5 or (>= 51 and <= 54) or (>= 85 and <= 101) => 道具使用方式.鸡丹精,
        15 or 17 or (>= 18 and <= 26) or 47 or 62 or 玄兵机甲盒 or 102 or 103 or (>= 107 and <= 135) or (>= 139 and <= 163)
            => 道具使用方式.礼包,
        >= 55 and <= 57 => 道具使用方式.材料包,
        (>= 136 and <= 138) or 197 or 200 => 道具使用方式.盒子,
        金箱子 or 金钥匙 => 道具使用方式.金钥匙箱子,
        _ => 道具使用方式.无,
    };

    /// <summary>The sect level a level pack (items 18 to 26, "5级礼包" to "45级礼包") asks for.</summary>
    public static int 礼包所需等级(int id) => 5 * id - 85;

    /// <summary>
    /// Sends the use of <see cref="使用道具num"/> of <see cref="当前使用道具id"/>. The client checks
    /// first that the chest has as many keys (and the key as many chests) and that the sect level
    /// opens a level pack; the crate 76 first moves the tutorial on to step 40. Items routed nowhere
    /// send nothing. The quantity panel stays open until a successful reply hides it.
    /// </summary>
    public void 确认使用道具方法()
    {
        var id = 当前使用道具id;
        var 数量 = 使用道具num;
        switch (id)
        {
            case 金箱子 when 背包config.获取道具数量(金钥匙) < 数量:
                提示("金钥匙数量不足");
                return;
            case 金钥匙 when 背包config.获取道具数量(金箱子) < 数量:
                提示("金箱子数量不足");
                return;
            case >= 18 and <= 26 when 门派等级来源.等级 < 礼包所需等级(id):
                提示("等级不足,无法开启");
                return;
            case 玄兵机甲盒 when 新手引导钩子.引导进度() < 40:
                新手引导钩子.更新引导进度(40);
                break;
        }
        switch (使用方式(id))
        {
            case 道具使用方式.鸡丹精:
                使用鸡丹精返回处理(服务器请求C.提交byte(请求构造.新请求(鸡丹精请求码, 15).WriteU8((byte)id).WriteI32(数量).ToArray()));
                break;
            case 道具使用方式.礼包:
                使用礼包返回处理(服务器请求C.提交byte(请求构造.新请求(礼包请求码, 15).WriteU8((byte)id).WriteI32(数量).ToArray()));
                break;
            case 道具使用方式.材料包:
                使用材料包返回处理(服务器请求C.提交byte(请求构造.新子码请求(材料包子码, 16).WriteU8((byte)id).WriteI32(数量).ToArray()));
                break;
            case 道具使用方式.盒子:
                使用盒子返回处理(服务器请求C.提交byte(请求构造.新子码请求(盒子子码, 16).WriteU8((byte)id).WriteI32(数量).ToArray()));
                break;
            case 道具使用方式.金钥匙箱子:
                使用金钥匙箱子返回处理(服务器请求C.提交byte(请求构造.新请求(金钥匙箱子请求码, 14).WriteI32(数量).ToArray()));
                break;
        }
    }

    /// <summary>
    /// Reply to 237: status, the item's new count, then A and B. Writes the restored pool into the
    /// ledger, the new count into the bag. A missing, failed or short reply ends silently.
    /// </summary>
    private void 使用鸡丹精返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1) return;
        var 新数量 = 读.ReadI32();
        var A = 读.ReadI32();
        var B = 读.ReadI32();
        if (读.Failed) return;
        var id = 当前使用道具id;
        (Action<int>? 写入, string? 成功提示) = id switch
        {
            4 => (资源台账钩子.更新体力, "使用蟠桃成功！体力恢复"),
            5 => (资源台账钩子.设置元气, "使用玉蜂蜜成功！元气恢复"),
            51 => (资源台账钩子.更新功力, "使用十年玄蛇胆成功！功力增加"),
            52 => (资源台账钩子.更新功力, "使用百年玄蛇胆成功！功力增加"),
            53 => (资源台账钩子.更新功力, "使用千年玄蛇胆成功！功力增加"),
            54 => (资源台账钩子.设置精力, "使用精力丹成功！精力恢复"),
            >= 85 and <= 101 => (资源台账钩子.更新体力, "使用" + new 背包运行data(id, 0).道具名字 + "成功！体力元气恢复"),
            _ => ((Action<int>?)null, (string?)null),
        };
        写入?.Invoke(A);
        if (id is >= 85 and <= 101) 资源台账钩子.设置元气(B);
        if (成功提示 is not null) 提示(成功提示);
        背包config.修改物品数量(id, 新数量);
        刷新背包列表();
        隐藏面板(使用面板名);
    }

    /// <summary>Reply to 255/61: status, the pack's new count, then the rewards. A missing, failed or short reply ends silently.</summary>
    private void 使用材料包返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1) return;
        var 新数量 = 读.ReadI32();
        var 奖励 = 奖励记录读取.读取(读, 读.ReadU8(), 合并: false);
        if (奖励 is null || 读.Failed) return;
        背包config.修改物品数量(当前使用道具id, 新数量);
        奖励弹出(奖励);
        刷新背包列表();
        隐藏面板(使用面板名);
    }

    /// <summary>Reply to 228: status, then the rewards, merged. A missing, failed or short reply shows "使用礼包失败".</summary>
    private void 使用礼包返回处理(byte[]? 回复)
    {
        if (读奖励回复(回复, 合并: true, "使用礼包失败", 失败状态也提示: true) is { } 奖励) 用掉并展示(奖励);
    }

    /// <summary>Reply to 255/118: as 228; a missing or short reply shows "使用盒子失败", a failure status ends silently.</summary>
    private void 使用盒子返回处理(byte[]? 回复)
    {
        if (读奖励回复(回复, 合并: true, "使用盒子失败", 失败状态也提示: false) is { } 奖励) 用掉并展示(奖励);
    }

    /// <summary>
    /// Reply to 248: status, then the rewards in reply order. Takes the quantity from both the keys
    /// and the chests. A missing or short reply shows "使用金钥匙箱子失败", a failure status ends silently.
    /// </summary>
    private void 使用金钥匙箱子返回处理(byte[]? 回复)
    {
        if (读奖励回复(回复, 合并: false, "使用金钥匙箱子失败", 失败状态也提示: false) is not { } 奖励) return;
        隐藏面板(使用面板名);
        奖励弹出(奖励);
        var 钥匙 = 背包config.获取道具数量(金钥匙);
        var 箱子 = 背包config.获取道具数量(金箱子);
        背包config.修改物品数量(金钥匙, 钥匙 - 使用道具num);
        背包config.修改物品数量(金箱子, 箱子 - 使用道具num);
        刷新背包列表();
    }

    /// <summary>A successful pack or box: the panel closes, the rewards show, the quantity used leaves the bag.</summary>
    private void 用掉并展示(List<奖励展示Data> 奖励)
    {
        隐藏面板(使用面板名);
        奖励弹出(奖励);
        var id = 当前使用道具id;
        背包config.修改物品数量(id, 背包config.获取道具数量(id) - 使用道具num);
        刷新背包列表();
    }

    /// <summary>
    /// A reply of a status, a reward count byte and the records. Null when the use failed: a missing
    /// or short reply shows the failure text, and so does a failure status when <paramref name="失败状态也提示"/>.
    /// </summary>
    private static List<奖励展示Data>? 读奖励回复(byte[]? 回复, bool 合并, string 失败提示, bool 失败状态也提示)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        if (!读.Failed && 状态 != 1)
        {
            if (失败状态也提示) 提示(失败提示);
            return null;
        }
        var 奖励 = 读.Failed ? null : 奖励记录读取.读取(读, 读.ReadU8(), 合并);
        if (奖励 is not null && !读.Failed) return 奖励;
        提示(失败提示);
        return null;
    }

    /// <summary>The common reward pop-up shows the rows and credits each to its store.</summary>
    private static void 奖励弹出(List<奖励展示Data> 奖励) => UIManager.instance?.通用奖励弹出(奖励);

    /// <summary>Redraws the shown tab's list (after a use, or after a feature changed the bag under it).</summary>
    public void 刷新背包列表() => 背包列表?.刷新页面_刷新翻页();
}

using Vestrel.Engine.Storage;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The letters kept on the device: every finished letter (read and without rewards, or claimed),
/// saved per account under the player key followed by "传书列表". Reading the saved list back
/// drops letters kept 8 whole days or more. The letter claim (255/42) is here too.
/// </summary>
public static partial class 传书Data
{
    public const string 存档键后缀 = "传书列表";
    public const byte 领取子码 = 42;
    public const int 保留天数 = 8;

    private static ISaveStore _存储 = new SaveData();

    public static List<传书存储data> 存储的传书List { get; private set; } = new();

    /// <summary>Points the store at the save data (the world's save store).</summary>
    public static void 使用(ISaveStore 存储) => _存储 = 存储 ?? throw new ArgumentNullException(nameof(存储));

    public static string 存档键 => 存档控制器.Instance.当前角色.发送账号 + 存档键后缀;

    /// <summary>
    /// Replaces the kept list with the saved one (empty when none) and drops the entries kept 8
    /// whole days or more. Run after login, before the first letter fetch. Not saved here.
    /// </summary>
    public static void 读取存储的传书List()
    {
        存储的传书List = _存储.Has(存档键) ? _存储.Get<List<传书存储data>>(存档键) ?? new() : new();
        存储的传书List.RemoveAll(e => e is null);
        var 现在 = 数学工具.获取当前DateTime();
        for (var i = 存储的传书List.Count - 1; i >= 0; i--)
            if ((现在 - 存储的传书List[i].传书存储时间).Days >= 保留天数) 存储的传书List.RemoveAt(i);
    }

    public static bool 判断传书是否已存在(long id) => 存储的传书List.Exists(e => e.传书id == id);

    /// <summary>Keeps every finished row of the letter list not kept yet; saves when any was added.</summary>
    public static void 存储传书List()
    {
        var 加了 = false;
        for (var i = 0; i < 传书列表来源.行数(); i++)
        {
            var 行 = 传书列表来源.行(i);
            if (行 is null || 行.红点开启 || 判断传书是否已存在(行.传书ID)) continue;
            存储的传书List.Add(新记录(行));
            加了 = true;
        }
        if (加了) 传书列表存档();
    }

    /// <summary>Keeps one row and saves (after a claim).</summary>
    public static void 存储传书(I传书行 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        存储的传书List.Add(新记录(行));
        传书列表存档();
    }

    private static 传书存储data 新记录(I传书行 行) =>
        new() { 传书id = 行.传书ID, 传书内容 = 行.传书内容, 传书存储时间 = 数学工具.获取当前DateTime() };

    public static void 传书列表存档()
    {
        _存储.Set(存档键, 存储的传书List);
        _存储.Save();
    }

    /// <summary>What filling the letter screen does: every row read, then the finished ones kept.</summary>
    public static void 阅读全部()
    {
        for (var i = 0; i < 传书列表来源.行数(); i++)
            if (传书列表来源.行(i) is { } 行) 行.是否已阅 = true;
        存储传书List();
    }

    /// <summary>
    /// Claims a letter's rewards with 255/42. On status 1 the row is claimed, the main page's red
    /// dots refresh, the letter's rewards go to the common reward pop-up and the letter is kept.
    /// Anything else changes and shows nothing.
    /// </summary>
    public static bool 领取传书奖励(I传书行 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        var 请求 = 请求构造.新子码请求(领取子码, 19).WriteI64(行.传书ID).ToArray();
        var 读 = new ByteReader(服务器请求C.提交byte(请求));
        if (读.ReadU8() != 1 || 读.Failed) return false;
        行.传书领取情况 = 1;
        主页面红点.刷新界面红点(true);
        UIManager.instance?.通用奖励弹出(行.传书奖励List);
        存储传书(行);
        return true;
    }

    public static void 重置()
    {
        重置账号();
        _存储 = new SaveData();
    }

    /// <summary>The letters kept for the account; the save store, the machine's, stays.</summary>
    public static void 重置账号() => 存储的传书List = new();
}

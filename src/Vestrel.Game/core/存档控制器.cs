using Vestrel.Engine.Storage;

namespace Vestrel.Game.core;

/// <summary>
/// The device's login record under "善存" in the save data, loaded on first use. Its password lives
/// in protected storage: it is put back into the record on load and taken out again on save, and a
/// stored record that still carries one (written before the password moved) is migrated on load.
/// </summary>
public sealed class 存档控制器
{
    public const string 存档键 = "善存";

    /// <summary>Where the protected storage keeps the password of record 0.</summary>
    public const string 密码键 = "善存.密码";

    // The record is read as the login screen is built: through contracts generated at build time.
    static 存档控制器() => SaveData.UseContracts(存档Json.Default);

    private static 存档控制器? instance;
    private static ISaveStore _存储 = new SaveData();
    private static IProtectedStore _保护存储 = new MemoryProtectedStore();

    /// <summary>The loaded save object.</summary>
    public 存档文件 存档文件_ = new();

    public bool 读过档;

    /// <summary>The save object kept under "善存".</summary>
    public sealed class 存档文件
    {
        /// <summary>The login records; the client always uses element 0.</summary>
        public List<角色信息1> 角色信息 = new();
    }

    /// <summary>The store, loaded on first use.</summary>
    public static 存档控制器 Instance
    {
        get
        {
            var 当前 = Volatile.Read(ref instance);
            if (当前 is null)
            {
                当前 = new 存档控制器();
                当前.读档();
                Volatile.Write(ref instance, 当前);
            }
            return 当前;
        }
    }

    /// <summary>The save data the store lives in; screens keep their own small values there too.</summary>
    public static ISaveStore 存储 => _存储;

    /// <summary>Record 0: the one login the client uses.</summary>
    public 角色信息1 当前角色 => 存档文件_.角色信息[0];

    /// <summary>Points the store at the save data and protected storage; the next <see cref="Instance"/> loads afresh.</summary>
    public static void 使用(ISaveStore 存储, IProtectedStore 保护存储)
    {
        _存储 = 存储;
        _保护存储 = 保护存储;
        Volatile.Write(ref instance, null);
    }

    /// <summary>Back to the state at start: empty in-memory stores, nothing loaded.</summary>
    public static void 重置() => 使用(new SaveData(), new MemoryProtectedStore());

    /// <summary>Loads the record, or makes an empty one (not saved) when nothing usable is stored.</summary>
    public void 读档()
    {
        var 读出 = _存储.Has(存档键) ? _存储.Get<存档文件>(存档键) : null;
        if (读出 is not null)
        {
            读出.角色信息 ??= new();
            读出.角色信息.RemoveAll(r => r is null);
            foreach (var 记录 in 读出.角色信息) 补全(记录);
        }
        存档文件_ = 读出 is { 角色信息.Count: > 0 } ? 读出 : new 存档文件 { 角色信息 = { new 角色信息1() } };

        if (读出 is not null && 迁移旧密码()) 存档();
        else 当前角色.密码 = _保护存储.Get(密码键) ?? "";
        读过档 = true;
    }

    /// <summary>Saves the record under "善存"; the password goes to protected storage only.</summary>
    public void 存档()
    {
        string 密码 = 当前角色.密码;
        if (密码.Length > 0) _保护存储.Set(密码键, 密码);
        else _保护存储.Delete(密码键);
        _存储.Set(存档键, 存档文件_);
        _存储.Save();
    }

    /// <summary>Removes the record and its password from the device.</summary>
    public void 删除存档()
    {
        _存储.Delete(存档键);
        _存储.Save();
        _保护存储.Delete(密码键);
    }

    /// <summary>
    /// A record written before the password moved still holds it in the save data. Record 0's
    /// password comes back into the record, and the caller saves at once, which moves it to protected
    /// storage and writes the save data without any.
    /// </summary>
    private bool 迁移旧密码()
    {
        var 旧记录 = _存储.Get<旧存档文件>(存档键)?.角色信息;
        if (旧记录 is null || !旧记录.Any(r => !string.IsNullOrEmpty(r?.密码))) return false;
        string? 旧密码 = 旧记录[0]?.密码;
        当前角色.密码 = string.IsNullOrEmpty(旧密码) ? _保护存储.Get(密码键) ?? "" : 旧密码;
        return true;
    }

    private static void 补全(角色信息1 记录)
    {
        记录.本地码 ??= "";
        记录.账号 ??= "";
    }

    /// <summary>The stored shape read only for the passwords an older record may carry.</summary>
    internal sealed class 旧存档文件
    {
        public List<旧角色信息?>? 角色信息 { get; set; }
    }

    internal sealed class 旧角色信息
    {
        public string? 密码 { get; set; }
    }
}

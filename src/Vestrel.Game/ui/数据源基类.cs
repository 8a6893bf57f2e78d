using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// A list source: it fetches one server list (code 255 and a sub-code) or builds one from local
/// stores (code 0), keeps the rows and registers itself in <see cref="GameMainData"/> under its
/// number. An object serves one fetch: it is filled once and then only read, and the next fetch of
/// the same number makes a new object that replaces it. A fetch that fails registers nothing, so the
/// object registered before keeps serving its rows.
/// </summary>
public abstract class 数据源基类 : 数据源接口
{
    /// <summary>The registry number, set by <see cref="设置请求头"/>.</summary>
    public int 数据源编号;

    /// <summary>The request code; 0 marks a local source.</summary>
    public byte 请求头0;

    /// <summary>The sub-code written at byte 9; 0 means none.</summary>
    public byte 请求头1;

    public List<运行data> 运行list { get; } = new();

    public virtual int 返回列表长度() => 运行list.Count;

    public virtual List<运行data> 返回列表() => 运行list;

    /// <summary>Row <paramref name="i"/>; nothing for an index outside the rows.</summary>
    public virtual 运行data? 返回单行数据(int i)
    {
        游戏日志.当前.Debug("序号 == " + i.ToString(CultureInfo.InvariantCulture));
        return (uint)i < (uint)运行list.Count ? 运行list[i] : null;
    }

    /// <summary>
    /// The fetch: a local source builds its rows and registers; a server source sends its request
    /// (the code, the player key, the sub-code and a zero byte) and, when the reply has status 1 and
    /// reads whole, registers with the rows parsed from it. True when the rows were filled and the
    /// source registered.
    /// </summary>
    public virtual bool 从服务器获取对应数据源数据()
    {
        if (请求头0 == 0) 设置请求头();
        if (请求头0 == 0)
        {
            设置本地数据_();
            return 添加数据();
        }
        var 回复 = 服务器请求C.提交byte(构造请求());
        return 信息返回处理(回复) && 添加数据();
    }

    /// <summary>Sets <see cref="数据源编号"/>, <see cref="请求头0"/> and <see cref="请求头1"/>.</summary>
    public abstract void 设置请求头();

    /// <summary>Fills the rows from local stores; nothing in a server source.</summary>
    protected virtual void 设置本地数据_()
    {
    }

    /// <summary>Parses a reply whose status is 1 into rows; false when it does not read whole.</summary>
    protected abstract bool 设置返回数据_(byte[] 回复);

    /// <summary>The local fill and registration, without the request path.</summary>
    public void 设置本地数据()
    {
        设置请求头();
        设置本地数据_();
        添加数据();
    }

    /// <summary>Registers this object under its number, replacing the earlier one; false when there is no registry.</summary>
    public bool 添加数据()
    {
        var 注册表 = GameMainData.instance;
        if (注册表 is null)
        {
            游戏日志.当前.Error("数据源 " + 数据源编号.ToString(CultureInfo.InvariantCulture) + " 没有GameMainData可登记");
            return false;
        }
        注册表.更新或添加数据到GameMainData(数据源编号, this);
        return true;
    }

    /// <summary>The status check: no reply, an empty one or a status other than 1 fails; otherwise the parse decides.</summary>
    public bool 信息返回处理(byte[]? 回复)
    {
        if (回复 is null || 回复.Length == 0 || 回复[0] != 1) return false;
        return 设置返回数据_(回复);
    }

    /// <summary>10 bytes without a sub-code, 11 with one; the last byte is 0.</summary>
    private byte[] 构造请求()
    {
        var 写 = 请求构造.新请求(请求头0, 请求头1 != 0 ? 11 : 10);
        if (请求头1 != 0) 写.WriteU8(请求头1);
        return 写.ToArray();
    }
}

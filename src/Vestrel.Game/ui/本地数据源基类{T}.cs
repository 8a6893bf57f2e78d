using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// A list source built on the device: codes 0 and 0 mark it local, so its fetch builds the rows
/// and registers without a request; it ignores any reply.
/// </summary>
public abstract class 本地数据源基类<T> : 数据源基类<T> where T : 运行data
{
    protected 本地数据源基类(int 编号)
        : base(编号, 0, 0)
    {
    }

    protected sealed override void 设置本地数据_()
    {
        填充(listtemp);
        运行list.AddRange(listtemp);
    }

    /// <summary>Builds the rows from the local stores.</summary>
    protected abstract void 填充(List<T> 行);

    protected sealed override bool 设置返回数据_(byte[] 回复) => true;

    protected sealed override T? 读一行(ByteReader 读, int 序号) => null;
}

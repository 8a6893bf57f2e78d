namespace Vestrel.Game.ui;

/// <summary>A numbered list source as the registry <see cref="GameMainData"/> keeps it: its rows and its fetch.</summary>
public interface 数据源接口
{
    int 返回列表长度();

    List<运行data> 返回列表();

    /// <summary>Row <paramref name="i"/>; nothing for an index outside the rows.</summary>
    运行data? 返回单行数据(int i);

    /// <summary>Fetches (or builds) the rows and registers the source; false when the fetch failed.</summary>
    bool 从服务器获取对应数据源数据();
}

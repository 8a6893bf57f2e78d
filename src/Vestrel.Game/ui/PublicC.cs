using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.ui;

/// <summary>Small shared helpers of the screens.</summary>
public static class PublicC
{
    /// <summary>
    /// The id of one entry drawn by weight with the platform's random range (not the shared
    /// stream that must match the server); -1 for an empty list or when every weight is 0.
    /// </summary>
    public static int 根据权重抽一个(List<随机data> 列表) => 数学工具.按权重抽(列表, static 总权重 => 引擎随机数.Range(0, 总权重));
}

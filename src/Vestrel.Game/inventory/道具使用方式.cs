namespace Vestrel.Game.inventory;

/// <summary>Which server request a confirmed item use becomes.</summary>
public enum 道具使用方式
{
    /// <summary>The item is used elsewhere or not at all; nothing is sent.</summary>
    无,

    /// <summary>Restoring items (体力, 元气, 精力, 功力): request 237.</summary>
    鸡丹精,

    /// <summary>Gift packs: request 228.</summary>
    礼包,

    /// <summary>Refining-material packs: request 255/61.</summary>
    材料包,

    /// <summary>Gift boxes: request 255/118.</summary>
    盒子,

    /// <summary>The gold chest opened with its key: request 248.</summary>
    金钥匙箱子,
}

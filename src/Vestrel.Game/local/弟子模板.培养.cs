/*
 * Leaves the root it is given unchanged, adding no controls.
 */
using Vestrel.Engine.Scene;

namespace Vestrel.Game.local;

public static partial class 弟子模板
{
    private static void 培养面板(GameObject 根)
    {
    }
}

using System.Globalization;
using Vestrel.Engine.Logging;

namespace Vestrel.Game.ui;

/// <summary>The row framework of a horizontal virtual list; each count it sets is written to the error log.</summary>
public sealed class Scroll框架H : Scroll框架基类<LupoHorizontalScroll>
{
    public override void RefTest()
    {
        World.Log.Debug("nTotal" + dataList.Count.ToString(CultureInfo.InvariantCulture));
        base.RefTest();
    }
}

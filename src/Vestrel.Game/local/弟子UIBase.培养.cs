/*
 * Holds two methods with empty bodies; calling either changes nothing.
 */
using Vestrel.Game.ui;

namespace Vestrel.Game.local;

public sealed partial class 弟子UIBase
{
    public void 培养弟子(Notification n)
    {
    }

    private void 点击培养按钮(string 名)
    {
    }
}

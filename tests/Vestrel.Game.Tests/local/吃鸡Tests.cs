using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.local;

[Collection(静态状态集合.名称)]
public sealed class 吃鸡Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly 传输环境 _传输 = new();
    private StandInReply _回复 = StandInReply.CloseWithoutData;

    public 吃鸡Tests()
    {
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "12345";
        存档控制器.Instance.当前角色.区服 = 7;
        _传输.服务器.On(101, null, 10, _ => _回复);
    }

    public void Dispose()
    {
        _传输.Dispose();
        存档控制器.重置();
        _夹具.Dispose();
    }

    /// <summary>
    /// Three 4-byte counters need 12 bytes, so 11 is one short; -1 stands for a connection closed
    /// without data.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(11, true)]
    [InlineData(-1, true)]
    public void Opening_reads_three_counters_and_a_short_or_missing_reply_is_a_toast(int 长度, bool 失败)
    {
        _回复 = 长度 < 0 ? StandInReply.CloseWithoutData : StandInReply.Gzip(new byte[长度]);
        // Earlier toasts stay in the list, so only those past this count belong to the opening.
        var 前 = _夹具.画面.显示的提示().Count();
        _夹具.打开<吃鸡UIBase>(吃鸡UIBase.界面名);
        Assert.Equal([101, .. BitConverter.GetBytes(12345007L), 0], Assert.Single(_传输.服务器.Requests).Payload);
        Assert.Equal(失败 ? [经脉UIBase.资源失败] : [], _夹具.画面.显示的提示().Skip(前));
    }

    [Fact]
    public void A_failed_practice_offers_only_cold_dispelling()
    {
        // These zeros also answer the practice click, where the leading 0 is read as a failed
        // status.
        _回复 = StandInReply.Gzip(new byte[12]);
        var 屏 = _夹具.打开<吃鸡UIBase>(吃鸡UIBase.界面名);
        _夹具.点(屏, "BTN_练功");
        Assert.Equal([true, false, false, false, false],
            new[] { "BTN_调息祛寒", "BTN_练功", "BTN_继续练功", "BTN_玉蜂蜜", "BTN_收攻" }.Select(n => 屏.Dic可操控按钮[n].GameObject.ActiveSelf));
    }
}

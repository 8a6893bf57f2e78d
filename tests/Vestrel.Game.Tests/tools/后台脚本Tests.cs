/*
 * Checks the scripted load runs of the operator screen, which register batches of accounts, form
 * alliances and sign members up for tracks. The tests start a run by button, by calling its step
 * directly or by advancing frames, then filter the recorded requests by code, length and subcode.
 * Account numbers are built from prefixes in the settings, so expected keys are composed from the
 * same prefixes. The login reply and the background concurrency run are covered as well.
 */
using System.Buffers.Binary;
using System.Text;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.tools;

[Collection(静态状态集合.名称)]
public sealed class 后台脚本Tests
{
    /// <summary>
    /// Read through the static settings at each use; the tests touch it after building the fixture.
    /// </summary>
    private static OperatorConsoleSettings 设定 => 服务器请求C.设置.OperatorConsole;

    private static 后台测试C 打开(后台夹具 夹具) => 夹具.打开<后台测试C>(后台模板.测试路径);

    /// <summary>
    /// The subcode sits at offset 9, after the code byte and the eight-byte key. Length is compared
    /// first, so a request too short to have that offset is dropped before it is indexed.
    /// </summary>
    private static List<WireRequest> 后台(后台夹具 夹具, byte 子码, int 长度) =>
        夹具.请求.Where(r => r.Code == 100 && r.Length == 长度 && r.Payload[9] == 子码).ToList();

    [Fact]
    public void 紫禁测试建8个盟主和56个成员()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        夹具.点击(屏, "紫禁测试按钮");

        var A = 设定.ScriptPrefixA;
        var 注册 = 夹具.请求.Where(r => r.Code == 101).ToList();
        Assert.Equal(64, 注册.Count);
        Assert.Equal(long.Parse(A + "01"), 注册[0].PlayerKey);
        Assert.Equal(long.Parse(A + "78"), 注册[^1].PlayerKey);
        // A create request is 12 bytes plus the name, so this filter also fixes the name at 8
        // bytes.
        Assert.Equal(8, 后台(夹具, 后台请求.创建联盟子码, 12 + 8).Count);
        var 加入 = 后台(夹具, 后台请求.加入联盟子码, 12);
        // Seven alliances receive eight members each, in blocks: 56 joins, which with the 8
        // leaders gives the 64 registrations.
        Assert.Equal(Enumerable.Range(1, 7).SelectMany(j => Enumerable.Repeat((byte)j, 8)), 加入.Select(r => r.Payload[10]));
        var 赛道 = 后台(夹具, 后台请求.报名赛道子码, 12).Select(r => (int)r.Payload[10]).ToList();
        Assert.Equal([1, 2, 3, 4, 1, 2, 3, 4], 赛道[..8]);
        Assert.Equal(64, 赛道.Count);
        // Registrations use the bare account; the other requests use the account with region 001
        // appended.
        Assert.All(夹具.请求.Where(r => r.Code != 101), r => Assert.EndsWith("001", r.PlayerKey.ToString()));
    }

    [Fact]
    public void 逐帧步骤_每盟17人后换盟()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        // Eighteen steps are one more than an alliance holds, so the last step opens the next one:
        // suffix 0201 and alliance 13 follow 0101 and alliance 12.
        for (var k = 0; k < 18; k++) 屏.紫金线程2();

        var B = 设定.ScriptPrefixB;
        var 注册 = 夹具.请求.Where(r => r.Code == 101).Select(r => r.PlayerKey).ToList();
        Assert.Equal(long.Parse(B + "0101"), 注册[0]);
        Assert.Equal(long.Parse(B + "0201"), 注册[17]);
        var 加入 = 后台(夹具, 后台请求.加入联盟子码, 12).Select(r => (int)r.Payload[10]).ToList();
        Assert.Equal(12, 加入[0]);
        Assert.Equal(13, 加入[17]);
        var 赛道 = 后台(夹具, 后台请求.报名赛道子码, 12).Select(r => (int)r.Payload[10]).ToList();
        Assert.Equal([1, 2, 3, 4, 1], 赛道[..5]);
        var 起名 = 夹具.请求.First(r => r.Code == 后台请求.起名码);
        // Offset 11 holds the name's byte length and the name starts at 12.
        Assert.Equal("测试0101", Encoding.UTF8.GetString(起名.Payload, 12, 起名.Payload[11]));
    }

    [Fact]
    public void 逐帧步骤在第8轮后停下()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        // Setting these values directly places the run one registration before its end, without
        // playing the earlier rounds.
        屏.nn = 7;
        屏.ii = 900;
        屏.jj = 17;
        屏.开始紫禁之巅2 = true;
        屏.注册时间差 = 0;

        夹具.画面.主机.Step();
        // The second frame must add nothing: one registration is expected over both frames.
        夹具.画面.主机.Step();

        Assert.False(屏.开始紫禁之巅2);
        Assert.Equal((8, 100, 1), (屏.nn, 屏.ii, 屏.jj));
        Assert.Single(夹具.请求, r => r.Code == 101);
    }

    [Fact]
    public void 紫禁测试3建5盟并一键设160人()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        夹具.点击(屏, "紫禁测试按钮3");

        Assert.Equal(5, 夹具.请求.Count(r => r.Code == 101));
        var 一键 = 后台(夹具, 后台请求.发放魂魄子码, 14);
        Assert.Equal(160, 一键.Count);
        // 160 requests in groups of 40 make four groups by the byte at offset 12. The 16-bit value
        // at offset 10 is one less than that byte, so group 3 carries 2.
        foreach (var 组 in 一键.GroupBy(r => r.Payload[12]))
        {
            Assert.Equal(40, 组.Count());
            Assert.All(组, r => Assert.Equal(组.Key - 1, BinaryPrimitives.ReadInt16LittleEndian(r.Payload.AsSpan(10))));
        }
        Assert.Equal(long.Parse(设定.ScriptPrefixC + "110001"), 一键[0].PlayerKey);
    }

    [Fact]
    public void 测试组每人报名随机赛道()
    {
        using var 夹具 = new 后台夹具();
        设定.TestAccounts = ["1380000", "1390000"];
        // Returning max - 1 makes the draw predictable. The expected track 4 shows that the
        // exclusive upper bound is 5.
        Vestrel.Game.ui.引擎随机数.范围函数 = (min, max) => max - 1;
        var 屏 = 打开(夹具);
        夹具.点击(屏, "报名测试组");

        Assert.Equal([1380000001L, 1390000001L], 夹具.请求.Select(r => r.PlayerKey!.Value));
        Assert.All(夹具.请求, r => Assert.Equal(4, r.Payload[10]));
    }

    [Fact]
    public void 登录验证回复()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        存档控制器.Instance.当前角色.区服 = 5;

        // The three failing replies are null, the code 0x4E38 (20024) and a single byte, too short
        // for a 16-bit code. None of them may set the account.
        屏.登录验证返回处理(null, "1");
        屏.登录验证返回处理([0x38, 0x4E], "1");
        屏.登录验证返回处理([0x10], "1");
        夹具.画面.主机.Step();
        Assert.Equal(["登录失败!", "账号或密码输入错误!"], 夹具.画面.显示的提示());
        Assert.Equal("", 存档控制器.Instance.当前角色.账号);

        // 0x2710 is 10000, the code that accepts the login. The account is stored as typed, its
        // trailing 007 does not replace region 5, and a 227 request follows.
        屏.登录验证返回处理([0x10, 0x27], "40000006007");
        夹具.画面.主机.Step();
        Assert.Equal("40000006007", 存档控制器.Instance.当前角色.账号);
        Assert.Equal(5, 存档控制器.Instance.当前角色.区服);
        Assert.Contains(夹具.服务器.Requests, r => r.Code == 227);
    }

    [Fact]
    public void 并发测试的培养在成功后同意()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        夹具.点击(屏, "并发测试");

        // The run sends from the background, so the test waits up to ten seconds for both codes to
        // appear before stopping it.
        Assert.True(SpinWait.SpinUntil(() =>
            夹具.请求.Any(r => r.Code == 后台请求.培养同意码) && 夹具.请求.Any(r => r.Code == 后台请求.龙脉十连码),
            TimeSpan.FromSeconds(10)));
        后台测试C.停止并发测试();

        var 培养 = 夹具.请求.First(r => r.Code == 后台请求.培养码);
        Assert.Equal(13, 培养.Length);
        // 0xE8, 0x03 is 1000, low byte first, directly after the key.
        Assert.Equal(new byte[] { 0xE8, 0x03 }, 培养.Payload[9..11]);
        Assert.Contains(夹具.请求, r => r.Code == 后台请求.龙脉码 && r.PlayerKey == long.Parse(设定.BatchPrefixes[1] + "000001"));
    }
}

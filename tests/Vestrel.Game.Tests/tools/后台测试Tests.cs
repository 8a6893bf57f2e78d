/*
 * Exercises the operator command screen from button to wire: a test fills the boxes, taps a
 * button, confirms if asked, and compares the recorded payload or the page shown. The fixture
 * keeps operator logins apart from other requests, while its server list holds both, so tests that
 * expect silence look at the server list. Commands pass through checks of number, field width and
 * settings before anything is sent. The screen also holds state between taps, namely the reward
 * list and the command waiting for confirmation, and several tests follow that state over more
 * than one send.
 */
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;

namespace Vestrel.Game.Tests.tools;

[Collection(静态状态集合.名称)]
public sealed class 后台测试Tests
{
    /// <summary>
    /// The same account in three forms: as typed, with region 5 appended as 005, and with region 1
    /// appended as 001. Which one a command carries depends on the button, so the expected payloads
    /// tell them apart.
    /// </summary>
    private const long 输入key = 13800138000;
    private const long 区服key = 13800138000005;
    private const long 一区key = 13800138000001;

    private static 后台测试C 打开(后台夹具 夹具)
    {
        var 屏 = 夹具.打开<后台测试C>(后台模板.测试路径);
        夹具.输入(屏, "Inp_账号", "13800138000");
        夹具.输入(屏, "Inp_区服", "5");
        return 屏;
    }

    /// <summary>The bytes of a request: a long as 8 little-endian bytes, an int as one byte, a text as its UTF-8 bytes.</summary>
    private static byte[] 字节(params object[] 段) => 段.SelectMany(s => s switch
    {
        long l => BitConverter.GetBytes(l),
        int i => [(byte)i],
        string t => Encoding.UTF8.GetBytes(t),
        _ => throw new ArgumentException("段"),
    }).ToArray();

    /// <summary>
    /// Each row gives a button, the boxes to fill as name=text pairs split by semicolons, and the
    /// payload. Because the helper writes an int as one byte, wider fields are spelled out low byte
    /// first: 60001 is 0x61, 0xEA. Texts carry their UTF-8 byte count, so 青云 has length 6.
    /// </summary>
    public static TheoryData<string, string, byte[]> 命令 => new()
    {
        { "注册账号按钮", "", 字节(101, 输入key, 6, 0, 0, 0, 后台夹具.密码) },
        { "报名赛道3按钮", "", 字节(100, 一区key, 12, 3, 0) },
        { "随机弟子上阵按钮", "", 字节(100, 一区key, 1, 0) },
        { "加入联盟按钮", "Inp_联盟名字=200", 字节(100, 一区key, 2, 200, 0) },
        { "起名按钮", "Inp_名字=青云", 字节(239, 一区key, 1, 1, 6, "青云", 0) },
        { "发魂魄按钮", "Inp_魂魄发放=60001", 字节(100, 输入key, 6, 0x61, 0xEA, 0) },
        { "发道具按钮", "Inp_道具发放=1001", 字节(100, 输入key, 7, 0xE9, 0x03, 0) },
        { "发金叶子按钮", "Inp_金叶子发放=-1", 字节(100, 输入key, 14, 0xFF, 0xFF, 0) },
        { "GM账号按钮", "", 字节(100, 区服key, 10, 0) },
        { "GM账号按钮_25", "", 字节(100, 区服key, 11, 0) },
        { "生成排行榜按钮", "", 字节(100, 后台夹具.操作员key, 17, 0, 0, 0) },
        { "补发联盟排行奖励按钮", "Inp_补发榜单=2", 字节(100, 后台夹具.操作员key, 18, 5, 2, 0) },
        { "补发金箱子按钮", "", 字节(100, 后台夹具.操作员key, 20, 0, 0, 0, 0) },
        { "联盟排行榜生成按钮", "", 字节(100, 21, 0) },
        { "发月卡按钮", "", 字节(100, 区服key, 8, 0) },
        { "充值按钮", "", 字节(100, 区服key, 9, 3, 0) },
        { "补发血战按钮", "Inp_血战补发榜单=1", 字节(100, 区服key, 15, 1, 0) },
        { "补发论剑按钮", "Inp_补发论剑区服=7;Inp_补发论剑月=12;Inp_补发论剑日=25", 字节(100, 后台夹具.操作员key, 19, 7, 12, 25, 0) },
    };

    [Theory]
    [MemberData(nameof(命令))]
    public void 每个按钮发出其请求(string 按钮, string 输入, byte[] 期望)
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        // The recharge row expects this 3 right after its subcode 9.
        屏.充值选择!.Value = 3;
        foreach (var 项 in 输入.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var 对 = 项.Split('=');
            夹具.输入(屏, 对[0], 对[1]);
        }

        夹具.点击(屏, 按钮);
        // Some buttons send at once and others wait on the confirm page; checking the page lets
        // one test serve both kinds.
        if (屏.面板容器["确认发放页面"].ActiveSelf) 夹具.点击(屏, "确认发放按钮");

        var 请求 = Assert.Single(夹具.请求);
        Assert.Equal(期望, 请求.Payload);
        // An operator command goes in the session of the operator's login, sent once before it with the key and secret of the settings.
        bool 操作员命令 = 期望[0] == 后台请求.后台码;
        Assert.Equal(操作员命令 ? 后台夹具.操作员令牌 : 0, 请求.Token);
        Assert.Equal(操作员命令 ? [字节(105, 后台夹具.操作员key, 后台夹具.操作员密钥.Length, 0, 0, 0, 后台夹具.操作员密钥)] : [], 夹具.登录.Select(r => r.Payload));
        // The account number is also the leading part of both composed keys, so this search of the
        // log covers them too.
        Assert.DoesNotContain(夹具.传输.日志.行, l => l.文本.Contains(后台夹具.密码) || l.文本.Contains("13800138000") || l.文本.Contains(后台夹具.操作员密钥));
    }

    [Theory]
    [InlineData("发魂魄按钮", "Inp_魂魄发放", "七")]
    [InlineData("加入联盟按钮", "Inp_联盟名字", "青云")]
    [InlineData("GM账号按钮", "Inp_区服", "")]
    [InlineData("报名赛道1按钮", "Inp_账号", "138x")]
    [InlineData("补发论剑按钮", "Inp_补发论剑日", "")]
    public void 非数字输入不发送(string 按钮, string 输入框, string 值)
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        夹具.输入(屏, 输入框, 值);

        夹具.点击(屏, 按钮);
        if (屏.面板容器["确认发放页面"].ActiveSelf) 夹具.点击(屏, "确认发放按钮");

        // The server's list includes operator logins, so bad input has to be caught before the
        // login as well as before the command.
        Assert.Empty(夹具.服务器.Requests);
        Assert.False(屏.面板容器["发放成功页面"].ActiveSelf || 屏.面板容器["发放失败页面"].ActiveSelf);
    }

    /// <summary>
    /// The limits follow the width and sign of the field. 发道具 takes an unsigned 16-bit value, so
    /// 65536 and -1 are refused; 发金叶子 takes a signed one, so 50000 is refused although -1 is
    /// accepted above. Alliance, ranking list and month are single bytes, which rules out 256, 300
    /// and -1.
    /// </summary>
    [Theory]
    [InlineData("发魂魄按钮", "Inp_魂魄发放", "70001")]
    [InlineData("发道具按钮", "Inp_道具发放", "65536")]
    [InlineData("发道具按钮", "Inp_道具发放", "-1")]
    [InlineData("发金叶子按钮", "Inp_金叶子发放", "50000")]
    [InlineData("加入联盟按钮", "Inp_联盟名字", "300")]
    [InlineData("补发血战按钮", "Inp_血战补发榜单", "256")]
    [InlineData("补发联盟排行奖励按钮", "Inp_补发榜单", "-1")]
    [InlineData("补发论剑按钮", "Inp_补发论剑月", "300")]
    public void 装不进字段的数拒绝并说明_不发送(string 按钮, string 输入框, string 值)
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        // Valid values go into the other boxes first, so that the box under test is the sole cause
        // of the refusal.
        foreach (var (框, 字) in new[] { ("Inp_补发论剑区服", "7"), ("Inp_补发论剑月", "12"), ("Inp_补发论剑日", "25"), ("Inp_补发榜单", "2"), ("Inp_血战补发榜单", "1") })
            夹具.输入(屏, 框, 字);
        夹具.输入(屏, 输入框, 值);

        夹具.点击(屏, 按钮);
        if (屏.面板容器["确认发放页面"].ActiveSelf) 夹具.点击(屏, "确认发放按钮");

        Assert.Empty(夹具.服务器.Requests);
        Assert.StartsWith(后台测试C.数值超出范围提示, 屏.文本容器[后台主机.状态文本].Value, StringComparison.Ordinal);
    }

    [Fact]
    public void 传书补偿的装备id装不进十六位_不加入列表()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        加入(夹具, 屏, 1, "100001", "1");

        Assert.Empty(屏.补偿奖励list);
        Assert.StartsWith(后台测试C.数值超出范围提示, 屏.文本容器[后台主机.状态文本].Value, StringComparison.Ordinal);
        // Putting the entry straight into the list bypasses the check made on adding, which shows
        // that sending checks the 16-bit id again.
        屏.补偿奖励list.Add(new 奖励展示Data(1, 100001, 1));
        屏.传书放补偿方法();
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 传书补偿按表排列并清空列表()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        加入(夹具, 屏, 0, "1001", "5");
        加入(夹具, 屏, 4, "0", "300");
        夹具.输入(屏, "Inp_补偿文字", "补偿");

        夹具.点击(屏, "传书放补偿按钮");
        夹具.点击(屏, "确认发放按钮");

        var 载荷 = Assert.Single(夹具.请求).Payload;
        // The payload has a fixed length and the unused tail stays zero. After the subcode come a
        // one-byte entry count, then seven bytes per entry (type, 16-bit id, 32-bit amount), then
        // the text's byte length and the text. The amount 300 is 0x2C, 0x01, 0, 0.
        var 期望 = new byte[后台请求.传书长度];
        字节(100, 区服key, 16, 2, 0, 0xE9, 0x03, 5, 0, 0, 0, 4, 0, 0, 0x2C, 0x01, 0, 0, 6, "补偿").CopyTo(期望, 0);
        Assert.Equal(期望, 载荷);
        Assert.Empty(屏.补偿奖励list);
        Assert.True(屏.面板容器["发放成功页面"].ActiveSelf);

        // The first send emptied the list, so this one has entry count 0 at offset 10 and text
        // length 0 at offset 11.
        夹具.输入(屏, "Inp_补偿文字", "");
        屏.传书放补偿方法();
        Assert.Equal(new byte[] { 0, 0 }, 夹具.请求.Last().Payload[10..12]);
    }

    [Fact]
    public void 超出缓冲的补偿不发送且保留列表()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        void 填(int n)
        {
            屏.补偿奖励list.Clear();
            for (var k = 0; k < n; k++) 屏.补偿奖励list.Add(new 奖励展示Data(0, k, 1));
        }
        // 11 header bytes, 108 entries of 7, one length byte and 243 text bytes make 1011, which
        // still goes out. With 109 entries the total is 1018 and the send is refused.
        填(108);
        夹具.输入(屏, "Inp_补偿文字", new string('a', 243));
        屏.传书放补偿方法();
        Assert.Single(夹具.请求);

        填(109);
        屏.传书放补偿方法();
        填(1);
        // Here the total is small, but a length of 256 does not fit the single length byte.
        夹具.输入(屏, "Inp_补偿文字", new string('a', 256));
        屏.传书放补偿方法();

        Assert.Single(夹具.请求);
        Assert.Single(屏.补偿奖励list);
    }

    [Fact]
    public void 确认页只保留最后的命令_秘诀条目列为1_外网有警示()
    {
        using var 夹具 = new 后台夹具(建表: true);
        // The fixture must have built the tables first, because the id is derived from the first
        // row of one.
        var 秘诀 = 武功Config.武功元数据字典[0].ID * 10 + 1;
        var 屏 = 打开(夹具);
        加入(夹具, 屏, 16, 秘诀.ToString(), "7");
        加入(夹具, 屏, 0, "60000", "2");
        屏.IPURL!.Value = 1;

        夹具.点击(屏, "充值按钮");
        // Closing the page drops the recharge command; the later confirmation must send the
        // monthly card and nothing else.
        Assert.True(夹具.画面.主机.Input.Click(屏.面板容器["确认发放页面"].Find("关闭小")));
        夹具.画面.主机.Step();
        夹具.点击(屏, "发月卡按钮");
        Assert.True(屏.文本容器["T当前是外网"].GameObject.ActiveSelf);
        var 名 = 奖励Data.根据类型id获取name(16, 秘诀, 7);
        // The type 16 entry is listed with amount 1 although 7 was typed, and an id without a name
        // falls back to type:id.
        Assert.Equal("\n" + 名 + "1\n0:60000 2", 屏.文本容器["T补偿列表"].Value);
        夹具.点击(屏, "确认发放按钮");

        Assert.Equal(后台请求.月卡子码, Assert.Single(夹具.请求).Payload[9]);
        Assert.False(屏.面板容器["确认发放页面"].ActiveSelf);

        屏.IPURL.Value = 0;
        夹具.点击(屏, "传书放补偿按钮");
        Assert.False(屏.文本容器["T当前是外网"].GameObject.ActiveSelf);
        夹具.点击(屏, "确认发放按钮");
        // Offset 14 is the first entry's amount: the payload keeps the typed 7 even though the
        // list shows 1.
        Assert.Equal(7, BitConverter.ToInt32(夹具.请求.Last().Payload, 14));
    }

    [Fact]
    public void 未存命令时确认不发送()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 打开(夹具);
        // The page is opened by hand, so no command has been stored for the confirm button to
        // send.
        屏.面板容器["确认发放页面"].SetActive(true);
        夹具.点击(屏, "确认发放按钮");
        Assert.Empty(夹具.服务器.Requests);
    }

    /// <summary>
    /// A first byte of 1 means success; any other value tried here, including the letter G, leads
    /// to the failure page.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1 }, "发放成功页面")]
    [InlineData(new byte[] { 0 }, "发放失败页面")]
    [InlineData(new byte[] { (byte)'G' }, "发放失败页面")]
    public void 结果页按首字节(byte[] 回复, string 页)
    {
        using var 夹具 = new 后台夹具();
        夹具.回复 = 回复;
        var 屏 = 打开(夹具);
        夹具.点击(屏, "GM账号按钮");
        Assert.True(屏.面板容器[页].ActiveSelf);
    }

    [Fact]
    public void 未设置的服务器不发送_报失败()
    {
        using var 夹具 = new 后台夹具();
        // The dropdown value is the index into this list, so choosing 1 picks the blank entry.
        夹具.传输.设置.OperatorConsole.Servers = [夹具.服务器.Host, ""];
        var 屏 = 打开(夹具);
        屏.IPURL!.Value = 1;

        夹具.点击(屏, "GM账号按钮");

        Assert.Empty(夹具.服务器.Requests);
        Assert.True(屏.面板容器["发放失败页面"].ActiveSelf);
    }

    [Theory]
    [InlineData("no secret")]
    [InlineData("refused")]
    public void 操作员登录不成_命令不发送_状态说明原因(string 情形)
    {
        using var 夹具 = new 后台夹具();
        // The two cases fail at different points: without a secret there is nothing to log in
        // with, while reply 4 is the server turning the login down. Either way the command is held
        // back and the status text gives the reason.
        if (情形 == "no secret") 夹具.传输.设置.OperatorConsole.OperatorSecret = "";
        else 夹具.登录回复 = [4];
        var 屏 = 打开(夹具);

        夹具.点击(屏, "GM账号按钮");

        Assert.Empty(夹具.请求);
        Assert.True(屏.面板容器["发放失败页面"].ActiveSelf);
        Assert.Contains(情形 == "no secret" ? "OperatorSecret 为空" : "不让操作员登录", 屏.文本容器[后台主机.状态文本].Value, StringComparison.Ordinal);
    }

    [Fact]
    public void 创建联盟以回复的id替换名字_过长名字不发送()
    {
        using var 夹具 = new 后台夹具();
        // Status 1 is followed by the new id as a little-endian int: 0x3039 is 12345.
        夹具.回复 = [1, 0x39, 0x30, 0, 0];
        var 屏 = 打开(夹具);
        夹具.输入(屏, "Inp_联盟名字", "青云盟");

        夹具.点击(屏, "创建联盟按钮");

        Assert.Equal(字节(100, 一区key, 5, 9, "青云盟", 0), Assert.Single(夹具.请求).Payload);
        Assert.Equal("12345", 屏.输入框容器["Inp_联盟名字"].Text);

        // 86 characters of three UTF-8 bytes are 258 bytes, more than a one-byte length can hold;
        // 85 would make exactly 255.
        屏.创建联盟方法("", new string('青', 86));
        屏.起名方法("", new string('青', 86));
        Assert.Single(夹具.请求);
    }

    [Fact]
    public void 未设测试密码不注册()
    {
        using var 夹具 = new 后台夹具();
        夹具.传输.设置.OperatorConsole.TestPassword = "";
        var 屏 = 打开(夹具);
        夹具.点击(屏, "注册账号按钮");
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 补偿ID说明按类型列出表行()
    {
        using var 夹具 = new 后台夹具(建表: true);
        var 屏 = 打开(夹具);
        屏.补偿类型!.Value = 2;
        夹具.点击(屏, "查看补偿ID说明按钮");
        var 行 = 屏.面板容器["道具补偿父物体"].Children.Select(c => c.GetChild(0)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value).ToList();
        Assert.Equal(武功Config.武功元数据字典.Count, 行.Count);
        var 首 = 武功Config.武功元数据字典[0];
        Assert.Equal(首.ID + ":" + 首.武功名字, 行[0]);

        夹具.点击(屏, "关闭道具补偿ID说明详情按钮");
        Assert.False(屏.面板容器["补偿ID说明详情"].ActiveSelf);
        // Type 5 has no rows to list. The page still opens, and the rows left from type 2 must be
        // gone.
        屏.补偿类型.Value = 5;
        夹具.点击(屏, "查看补偿ID说明按钮");
        Assert.Empty(屏.面板容器["道具补偿父物体"].Children);
        Assert.True(屏.面板容器["补偿ID说明详情"].ActiveSelf);
    }

    private static void 加入(后台夹具 夹具, 后台测试C 屏, int 类型, string id, string 数量)
    {
        屏.补偿类型!.Value = 类型;
        夹具.输入(屏, "Inp_补偿ID", id);
        夹具.输入(屏, "Inp_补偿数量", 数量);
        夹具.点击(屏, "奖励加入列表按钮");
    }
}

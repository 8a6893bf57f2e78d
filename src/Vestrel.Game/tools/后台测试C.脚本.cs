using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The console's load scripts: the set-up of many test accounts for the alliance tournament, the
/// batch registration, the random sign-up of the test group, and the endless worker threads of
/// the concurrency test. Every request is one of the console's builders, sent to the chosen
/// server; a failed request does not stop a script.
/// </summary>
public sealed partial class 后台测试C
{
    public const int 登录成功 = 10000;
    public const int 账号或密码错误 = 20024;

    private static CancellationTokenSource _并发停止 = new();

    /// <summary>The account prefix of the creation loops; the stepped script moves it on.</summary>
    public string 账号前缀 { get; set; } = 设定.AccountPrefix;

    /// <summary>True while the per-frame script runs.</summary>
    public bool 开始紫禁之巅2 { get; set; }

    /// <summary>Seconds until the per-frame script's next step.</summary>
    public float 注册时间差 { get; set; } = 0.1f;

    public int 联盟id { get; set; } = 12;
    public int nn { get; set; }
    public int ii { get; set; } = 100;
    public int jj { get; set; } = 1;

    /// <summary>The lane of the per-frame script's last sign-up.</summary>
    public int 报名赛道线程 { get; set; }

    /// <summary>The test group's account numbers (a setting).</summary>
    public static IReadOnlyList<string> 测试账号组 => 设定.TestAccounts;

    private static Engine.Settings.OperatorConsoleSettings 设定 => 服务器请求C.设置.OperatorConsole;

    /// <summary>Stops the concurrency test's threads (they otherwise run until the process ends).</summary>
    public static void 停止并发测试()
    {
        // Cancelled, not disposed: a thread may still be reading its wait handle.
        Interlocked.Exchange(ref _并发停止, new CancellationTokenSource()).Cancel();
    }

    private bool 脚本按钮(string 名)
    {
        switch (名)
        {
            case "紫禁测试按钮": 紫金之巅测试(); return true;
            case "紫禁测试按钮2": 紫金测试线程2(); return true;
            case "紫禁测试按钮3": 紫金之巅测试3(); return true;
            case "紫禁测试按钮4": 紫金之巅测试4(); return true;
            case "注册1200账号": 注册1200账号方法(); return true;
            case "报名测试组": 报名紫禁之巅测试组(); return true;
            case "并发测试": 并发测试(); return true;
            default: return false;
        }
    }

    /// <summary>Eight alliance leaders in lanes 1-4 twice, then seven alliances of eight members each.</summary>
    public void 紫金之巅测试()
    {
        var A = 设定.ScriptPrefixA;
        for (var k = 1; k <= 8; k++)
        {
            var a = A + "0" + 文(k);
            建号(a, "测试0" + 文(k));
            创建联盟方法(a, "联盟0" + 文(k));
            报名紫禁之巅方法(k <= 4 ? k : k - 4, a);
        }
        for (var j = 1; j <= 7; j++)
        {
            for (var i = 1; i <= 8; i++)
            {
                var a = A + 文(j) + 文(i);
                建号(a, "测试" + 文(j) + 文(i));
                加入联盟方法(a, j);
                报名紫禁之巅方法(i <= 4 ? i : i - 4, a);
            }
        }
    }

    /// <summary>The leaders' loop on the account prefix, then the per-frame script starts.</summary>
    public void 紫金测试线程2()
    {
        int c = 0;
        领队循环(ref c);
        开始紫禁之巅2 = true;
    }

    /// <summary>The leaders' loop, then the server's one-key set-up of 63 alliances of 17 under the stepped prefixes.</summary>
    public void 紫金之巅测试2()
    {
        int c = 0;
        领队循环(ref c);
        var B = 设定.ScriptPrefixB;
        for (var p = 3; p <= 9; p++)
        {
            账号前缀 = B + 文(p);
            for (var g = 0; g <= 8; g++)
            {
                int G = 9 * (p - 3) + g;
                for (var j = 0; j <= 16; j++)
                {
                    c = 下一赛道(c);
                    紫禁之巅一键测试(账号前缀 + 文(101 + 100 * g + j), 202312 + G, c);
                }
            }
        }
    }

    public void 紫金之巅测试3() => 一键测试(49);

    public void 紫金之巅测试4() => 一键测试(14);

    /// <summary>Registers, names and lines up 200 accounts under each batch prefix.</summary>
    public void 注册1200账号方法()
    {
        foreach (var 前缀 in 设定.BatchPrefixes)
        {
            for (var n = 0; n < 200; n++) 建号(前缀 + D3(n), "测试" + D3(n));
        }
    }

    /// <summary>Signs every account of the test group up for a random lane.</summary>
    public void 报名紫禁之巅测试组()
    {
        foreach (var a in 测试账号组) 报名紫禁之巅方法(引擎随机数.Range(1, 5), a);
    }

    /// <summary>The server's one-key tournament set-up of the account.</summary>
    public void 紫禁之巅一键测试(string 账号, int id, int 赛道) => 发送(后台请求.紫禁之巅一键(账号, id, 赛道));

    /// <summary>The login check of a test account with the test password; returns the reply.</summary>
    public byte[]? 登录验证接口(string 账号) => 登录验证接口(账号, 服务器);

    /// <summary>
    /// The login check's reply: none shows "登录失败!", 20024 "账号或密码输入错误!"; 10000 makes the
    /// account the login record's and re-reads its stores on the main thread.
    /// </summary>
    public void 登录验证返回处理(byte[]? 回复, string 账号)
    {
        if (回复 is null)
        {
            UIManager.instance?.弹窗提示("登录失败!", false);
            return;
        }
        var 读 = new ByteReader(回复);
        ushort 值 = (ushort)读.ReadI16();
        if (读.Failed) return;
        if (值 == 账号或密码错误) UIManager.instance?.弹窗提示("账号或密码输入错误!", false);
        else if (值 == 登录成功) World.MainThread.Post(() =>
        {
            存档控制器.Instance.当前角色.账号 = 账号;
            测试加载初始化资源();
        });
    }

    /// <summary>Re-reads the login record's stores from the game server, in the load's order; results are not used.</summary>
    public static void 测试加载初始化资源()
    {
        var 弟子 = 新弟子数据C.instance ?? 新弟子数据C.创建();
        var 装备 = 新装备数据C.instance ?? 新装备数据C.创建();
        Func<bool>[] 读取 =
        [
            资源管理器.向服务器读取资源信息, 资源管理器.向服务器读取丹药库存,
            阵容数据.向服务器读取阵容信息, 阵容数据.向服务器读取阳七星信息, 活动工具C.读取今日活动列表,
            () => 弟子.向服务器读取甲弟子列表(0), () => 弟子.向服务器读取乙弟子列表(0), () => 弟子.向服务器读取丙弟子列表(0),
            弟子.向服务器读取弟子魂魄列表, 弟子.向服务器读取甲弟子二级属性列表, 弟子.向服务器读取乙弟子二级属性列表,
            弟子.向服务器读取丙弟子二级属性列表, 弟子.向服务器读取已抽出弟子列表, () => 真气数据.向服务器读取真气列表(0),
            阵容数据.向服务器读取阵容弟子面板数据, 阵容数据.获取经验位信息接口,
            () => 装备.向服务器读取装备列表(0), 装备.向服务器读取装备碎片列表,
            () => 武功数据C.向服务器读取武功列表(0), 背包config.向服务器读取背包道具列表,
        ];
        foreach (var 读 in 读取)
        {
            try
            {
                读();
            }
            catch (Exception e)
            {
                游戏日志.当前.Error("测试加载失败", e);
            }
        }
    }

    /// <summary>Five worker threads that repeat dig, ten-dig, training, ten-training and login on 200 accounts each.</summary>
    public void 并发测试()
    {
        int 序号 = 服务器;
        var 批 = 设定.BatchPrefixes;
        if (批.Count < 6)
        {
            游戏日志.当前.Error("批量账号前缀不足6个");
            return;
        }
        var 停止 = _并发停止.Token;
        启动("龙脉测试", 300, 停止, n => 带key(批[1], n, key => 后台主机.提交(后台请求.龙脉(后台请求.龙脉码, key), 序号)));
        启动("龙脉十连测试", 1000, 停止, n => 带key(批[2], n, key => 后台主机.提交(后台请求.龙脉(后台请求.龙脉十连码, key), 序号)));
        启动("培养加同意测试", 500, 停止, n => 带key(批[3], n, key => 培养加同意(key, 1, 序号)));
        启动("十连培养加同意测试", 500, 停止, n => 带key(批[4], n, key => 培养加同意(key, 10, 序号)));
        启动("反复登录测试", 6000, 停止, n =>
        {
            var a = 批[5] + D3(n);
            登录验证返回处理(登录验证接口(a, 序号), a);
        });
    }

    protected override void Update()
    {
        if (!开始紫禁之巅2) return;
        if (注册时间差 <= 0)
        {
            紫金线程2();
            注册时间差 = 0.01f;
        }
        else
        {
            注册时间差 -= World.Time.DeltaTime;
        }
    }

    /// <summary>One step of the per-frame script: one member of alliance <see cref="联盟id"/>, lanes 1-4 in turn.</summary>
    public void 紫金线程2()
    {
        var 号 = 文(nn) + 文(ii + jj);
        var a = 设定.ScriptPrefixB + 号;
        报名赛道线程 = 下一赛道(报名赛道线程);
        建号(a, "测试" + 号);
        加入联盟方法(a, 联盟id);
        报名紫禁之巅方法(报名赛道线程, a);
        jj += 1;
        if (jj >= 18)
        {
            ii += 100;
            联盟id += 1;
            jj = 1;
            if (ii >= 1000)
            {
                nn += 1;
                ii = 100;
            }
        }
        if (nn >= 8) 开始紫禁之巅2 = false;
    }

    private byte[]? 登录验证接口(string 账号, int 序号)
    {
        var 密码 = 设定.TestPassword;
        if (密码.Length == 0) return null;
        return 后台主机.提交(后台请求.登录验证(账号, 密码), 序号);
    }

    private static void 培养加同意(long key, int 次数, int 序号)
    {
        var 回复 = 后台主机.提交(后台请求.培养(key, 次数), 序号);
        if (回复 is { Length: > 0 } && 回复[0] == 1) 后台主机.提交(后台请求.培养同意(key), 序号);
    }

    private static void 带key(string 前缀, int n, Action<long> 做)
    {
        if (后台请求.尝试取一区key(前缀 + D3(n), out long key)) 做(key);
    }

    private static void 启动(string 名, int 间隔, CancellationToken 停止, Action<int> 请求)
    {
        var 线程 = new Thread(() =>
        {
            while (!停止.WaitHandle.WaitOne(间隔))
            {
                for (var n = 0; n < 200 && !停止.IsCancellationRequested; n++)
                {
                    try
                    {
                        请求(n);
                    }
                    catch (Exception e)
                    {
                        游戏日志.当前.Error(名 + " 请求失败", e);
                    }
                }
            }
        })
        { Name = 名, IsBackground = true };
        线程.Start();
    }

    /// <summary>The leaders of alliances 010 to 098 under the account prefix, lanes 1, 3, 1, 3, …</summary>
    private void 领队循环(ref int c)
    {
        for (var k = 10; k <= 98; k++)
        {
            var a = 账号前缀 + "0" + 文(k);
            建号(a, "测试0" + 文(k));
            创建联盟方法(a, "联盟0" + 文(k));
            c = 下一赛道(c);
            报名紫禁之巅方法(c, a);
            c += 1;
        }
    }

    /// <summary>Five alliance leaders, then the one-key set-up of lanes 1-4 with ids 0-3 for members 10 to the last.</summary>
    private void 一键测试(int 末号)
    {
        var C = 设定.ScriptPrefixC;
        for (var k = 10; k <= 14; k++)
        {
            var a = C + "0" + 文(k);
            建号(a, "测试0" + 文(k));
            创建联盟方法(a, "联盟0" + 文(k));
        }
        for (var j = 1; j <= 4; j++)
        {
            for (var i = 10; i <= 末号; i++) 紫禁之巅一键测试(C + 文(j) + 文(i), j - 1, j);
        }
    }

    /// <summary>Register, name and the random lineup of one account.</summary>
    private void 建号(string a, string 名字)
    {
        注册提交(a);
        起名方法(a, 名字);
        随机三个弟子上阵(a);
    }

    private static int 下一赛道(int c) => c + 1 >= 5 ? 1 : c + 1;

    private static string 文(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string D3(int n) => n.ToString("D3", CultureInfo.InvariantCulture);
}

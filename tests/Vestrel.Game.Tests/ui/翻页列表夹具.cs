/*
 * Builds a headless world with one screen, its paged list and a data source the tests can change
 * while running. The constructor resets the static sources, connects its own, builds the objects
 * and steps one frame, so a test starts with the first page drawn. Later changes to 行数 or 记录表 show
 * only once the list redraws.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// A screen with a paged list of five rows a page over the fixed number 9001, whose store holds
/// <see cref="行数"/> records; each row shows its record's 唯一ID. The screen records what the list
/// tells it; an observer records the notifications "购买按钮" and "刷新页面".
/// </summary>
internal sealed class 翻页列表夹具 : IDisposable
{
    /// <summary>
    /// Links the connected source to the list's 数据源序号; both must use the same number or the list
    /// finds no rows.
    /// </summary>
    public const int 编号 = 9001;

    /// <summary>A record as the store hands it out; its properties name the row's controls.</summary>
    public sealed class 记录
    {
        public int 唯一ID { get; init; }
        public string 名字 => "第" + 唯一ID;
        public int 品质框图 { get; init; }
        public int 真气类型 { get; init; }
        public int 攻防血内白字图2 { get; init; } = -1;
        public int 品质白字图 { get; init; }
        public bool 可领取 { get; init; }
        public string? 备注 => null;
    }

    public sealed class 测试列表界面 : UI基类
    {
        public List<string> 调用 { get; } = [];
        public override void 初始化(int id) { }
        public override void 数据填充() { }
        public override void 设置列表选中唯一ID(int id) => 调用.Add("选中 " + id);
        public override void 打开操作列表(int id) => 调用.Add("操作面板 " + id);
        public override void 操作数据源单行(int id, int 操作) => 调用.Add($"操作 {id} {操作}");
    }

    /// <summary>
    /// AddObserver receives only the component and a name, so these method names must equal the
    /// notification names.
    /// </summary>
    public sealed class 观察者 : Component
    {
        public List<string> 记录 { get; } = [];
        public void 购买按钮(Notification n) => 记录.Add("购买按钮 " + n.data);
        public void 刷新页面() => 记录.Add("刷新页面");
    }

    public 翻页列表夹具(int 行数)
    {
        数据源夹具.重置静态();
        this.行数 = 行数;
        // Both lambdas read the properties at each call. Without "this." the count would bind to
        // the constructor parameter and ignore later changes to 行数. With no 记录表, row 0 gets id
        // 100, row 1 gets 101.
        固定编号来源.接入(编号, () => this.行数, i => 记录表?.Invoke(i) ?? new 记录 { 唯一ID = 100 + i });
        var canvas = 主机.CreateCanvas();
        主机.World.CreateObject("GameMainData").AddComponent(new GameMainData());
        列表 = 主机.World.Build(() =>
        {
            var 根 = Ui.Screen(主机.World, canvas, "页");
            // Assigned inside the lambda, which C# forbids for a get-only property, so 界面 has a
            // private setter while 列表 takes the lambda's return value.
            界面 = 根.AddComponent(new 测试列表界面());
            var 列表物体 = Ui.Node(根, "列表");
            var 内容 = Ui.Node(列表物体, "content");
            可复制模板.创建(主机.World, 行模板, 内容, 显示: true);
            var 面板 = Ui.Node(列表物体, "控制面板");
            Ui.Button(面板, "向左", "<");
            Ui.Button(面板, "向右", ">");
            return 列表物体.AddComponent(new 翻页型列表基类
            {
                数据源序号 = 编号,
                content = 内容,
                T当前页数 = Ui.Text(列表物体, "T当前页数", ""),
                总页数 = Ui.Text(列表物体, "总页数", ""),
                传递的基类页面 = [界面],
            });
        });
        通知 = canvas.AddComponent(new 观察者());
        NotificationCenter.DefaultCenter.AddObserver(通知, "购买按钮");
        NotificationCenter.DefaultCenter.AddObserver(通知, "刷新页面");
        主机.Step();
    }

    /// <summary>
    /// Control names match the properties of 记录, which is how a row finds its values; the tags
    /// decide which container of the row holds each control. 备注 starts as 原样 to show that a null
    /// value leaves the text alone.
    /// </summary>
    private static GameObject 行模板(World world, GameObject? parent)
    {
        var 行 = world.CreateObject("行", parent);
        Ui.Text(行, "唯一ID", "", tag: UI基类.标签文本);
        Ui.Text(行, "名字", "", tag: UI基类.标签文本);
        Ui.Text(行, "备注", "原样", tag: UI基类.标签文本);
        Ui.Image(行, "品质框图", "原图", tag: UI基类.标签图);
        Ui.Image(行, "真气类型", null, tag: UI基类.标签图);
        Ui.Image(行, "攻防血内白字图2", null, tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, tag: UI基类.标签图);
        Ui.Node(行, "可领取", tag: UI基类.标签面板);
        foreach (var 名 in new[] { 翻页单行列表渲染.选中按钮, "操作0", "操作1", "打开单行操作面板", "购买按钮", "关闭按钮" })
            Ui.Button(行, 名, 名, tag: UI基类.标签按钮);
        行.AddComponent(new 翻页单行列表渲染());
        return 行;
    }

    public HeadlessHost 主机 { get; } = new();
    public 翻页型列表基类 列表 { get; }
    public 测试列表界面 界面 { get; private set; } = null!;
    public 观察者 通知 { get; }
    public int 行数 { get; set; }
    public Func<int, 记录>? 记录表 { get; set; }

    public 翻页单行列表渲染 行(int 位置) => 列表.翻页单行列表[位置]!;

    /// <summary>The 唯一ID labels of the rows shown, in slot order.</summary>
    public IEnumerable<string> 显示的() =>
        列表.翻页单行列表.Where(r => r!.GameObject.ActiveSelf).Select(r => r!.文本容器["唯一ID"].Value);

    /// <summary>
    /// Invokes the handler directly, without pointer input, so neither layout nor visibility
    /// affects the click.
    /// </summary>
    public void 点(int 位置, string 按钮) => 行(位置).按钮容器[按钮].OnClick.Invoke();

    public string? 图(int 位置, string 名) => 行(位置).图容器[名].Sprite;

    public void Dispose()
    {
        主机.Dispose();
        数据源夹具.重置静态();
    }
}

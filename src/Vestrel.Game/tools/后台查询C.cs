using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The operator's query of one player's totals (pills, 元宝, gold leaves and Tavrin points) on a
/// server picked from the console's list. Opened by no game screen; it works wherever a scene
/// carries it.
/// </summary>
public sealed class 后台查询C : UI基类
{
    /// <summary>Picks the server: its value indexes <see cref="后台主机.URL"/>.</summary>
    public Dropdown? IPURL { get; set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "查询按钮") 查询接口();
    }

    /// <summary>Sends the query under the account and zone key; an account or zone that is no number sends nothing, and the status line says so.</summary>
    public void 查询接口()
    {
        if (!后台请求.尝试取区服key(输入("Inp_账号"), 输入("Inp_区服"), out long key))
        {
            后台主机.写状态(this, "账号或区服不是数字,未查询");
            return;
        }
        查询返回处理(后台主机.提交(后台请求.查询(key), IPURL?.Value ?? 0, s => 后台主机.写状态(this, s)));
    }

    /// <summary>Shows the four totals of a found player; any other reply leaves the texts as they were.</summary>
    public void 查询返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1) return;
        int 培养丹 = 读.ReadI32(), 元宝 = 读.ReadI32(), 金叶子 = 读.ReadI32(), Tavrin点 = 读.ReadI32();
        if (读.Failed) return;
        写("T培养丹", "培养丹：", 培养丹);
        写("T元宝", "元宝：", 元宝);
        写("T金叶子", "金叶子：", 金叶子);
        写("TTavrin点", "Tavrin点：", Tavrin点);
    }

    private string 输入(string 名) => 输入框容器.TryGetValue(名, out var 框) ? 框.Text : "";

    private void 写(string 名, string 前缀, int 数)
    {
        if (文本容器.TryGetValue(名, out var 文本)) 文本.Value = 前缀 + 数.ToString(CultureInfo.InvariantCulture);
    }
}

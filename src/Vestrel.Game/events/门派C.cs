using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The sect page (module "门派"): the momentum bonus of the martial-arts codex, read with 255/132
/// each time the page is shown, and the door to the handbook on the panel "掌门宝典".
/// </summary>
public sealed class 门派C : UI基类
{
    public const string 模块名 = "门派";
    public const byte 气势加成子码 = 132;

    /// <summary>The codex momentum bonus last read; kept when a read fails.</summary>
    public int 气势加成 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        获取武林谱气势加成接口();
        this.设面板("掌门宝典", false);
        this.设文本("武林谱气势加成", "+" + 气势加成.ToString(CultureInfo.InvariantCulture) + "气势");
    }

    public void 获取武林谱气势加成接口() =>
        获取武林谱气势加成返回处理(服务器请求C.提交byte(请求构造.新子码请求(气势加成子码, 11).ToArray()));

    public void 获取武林谱气势加成返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 成 = 读.ReadU8() == 1;
        var 值 = 读.ReadI32();
        if (!成 || 读.Failed)
        {
            UIManager.instance?.弹窗提示("获取失败!", false);
            return;
        }
        气势加成 = 值;
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "打开掌门宝典":
                if (面板容器.TryGetValue("掌门宝典", out var 宝典))
                {
                    宝典.SetAsLastSibling();
                    宝典.SetActive(true);
                }
                break;
            case "进阶攻略":
            case "好友按钮":
                UIManager.instance?.弹窗提示("敬请期待!", false);
                break;
            case "查看武林谱气势加成按钮":
                this.设面板("武林谱气势加成详情", true);
                break;
            case "关闭武林谱气势加成详情按钮":
                this.设面板("武林谱气势加成详情", false);
                break;
        }
    }
}

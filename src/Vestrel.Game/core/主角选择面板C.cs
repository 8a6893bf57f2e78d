using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The local family's protagonist panel: gender and favoured-art choices, the protagonist's name,
/// then the sect's name. When its scene starts it hides itself (also when the local model already
/// holds a disciple); a scene that wants it shows it.
/// </summary>
public sealed class 主角选择面板C : Component
{
    public const string 首页刷新 = "首页刷新";

    /// <summary>The favoured-art button that picks an art at random.</summary>
    public const int 随机擅长 = 4;

    public Button?[] btn选择男女 = new Button?[2];
    public Button?[] btn擅长选择 = new Button?[5];
    public InputField? inputField_主角名;
    public InputField? inputField_门派名;

    /// <summary>The sect-name sub-panel.</summary>
    public GameObject? 创建门派obj;

    public string 主角名字 = "";

    /// <summary>The art ids the favoured-art buttons stand for; set in the scene.</summary>
    public List<int> 擅长武功id = [];

    public int 当前武功id = -1;
    public int 当前男女 = -1;
    public string 门派名字 = "";

    protected override void Start()
    {
        if (local.model.弟子Model.弟子List.Count > 0)
        {
            GameObject.SetActive(false);
            return;
        }
        当前男女 = -1;
        主角名字 = "";
        当前武功id = -1;
        按钮绑定方法();
        创建门派obj?.SetActive(false);
        GameObject.SetActive(false);
        NotificationCenter.DefaultCenter.PostNotification(this, 首页刷新);
    }

    /// <summary>Hides every selection mark and wires the gender and favoured-art buttons.</summary>
    public void 按钮绑定方法()
    {
        for (var i = 0; i < btn选择男女.Length; i++)
        {
            var 序号 = i;
            if (btn选择男女[i] is not { } 按钮) continue;
            按钮.GameObject.GetChild(1)?.SetActive(false);
            按钮.OnClick.AddListener(() => 点击选择男女(序号));
        }
        for (var i = 0; i < btn擅长选择.Length; i++)
        {
            var 序号 = i;
            if (btn擅长选择[i] is not { } 按钮) continue;
            按钮.GameObject.GetChild(1)?.SetActive(false);
            按钮.OnClick.AddListener(() => 点击选择擅长技能(序号));
        }
    }

    public void 点击选择男女(int index)
    {
        当前男女 = index;
        点击关闭某个按钮(btn选择男女, index);
    }

    /// <summary>Picks the art of the button; button 4 picks one of the list at random.</summary>
    public void 点击选择擅长技能(int index)
    {
        var k = index == 随机擅长 ? 引擎随机数.Range(0, 擅长武功id.Count) : index;
        if (k < 0 || k >= 擅长武功id.Count) return;
        当前武功id = 擅长武功id[k];
        点击关闭某个按钮(btn擅长选择, index);
    }

    /// <summary>The selection mark (child 1) of each button is shown exactly on button <paramref name="index"/>.</summary>
    public void 点击关闭某个按钮(Button?[] 主页btn, int index)
    {
        ArgumentNullException.ThrowIfNull(主页btn);
        for (var i = 0; i < 主页btn.Length; i++) 主页btn[i]?.GameObject.GetChild(1)?.SetActive(i == index);
    }

    /// <summary>The first missing choice shows its toast; otherwise the protagonist is created and the sect-name panel opens.</summary>
    public void 点击确定创建主角()
    {
        主角名字 = inputField_主角名?.Text ?? "";
        var 缺 = 当前男女 == -1 ? "请选择性别"
            : 当前武功id == -1 ? "请选择擅长武功"
            : 主角名字.Length == 0 ? "请输入主角名字"
            : null;
        if (缺 is not null)
        {
            UIManager.instance?.弹窗提示(缺, false);
            return;
        }
        local.model.弟子Model.创建主角(当前男女, 当前武功id, 主角名字);
        创建门派obj?.SetActive(true);
        门派名字 = "";
    }

    /// <summary>Takes the typed sect name into the ledger, stores the creation time, hides the panel and refreshes the home page.</summary>
    public void 门派名点击确定()
    {
        门派名字 = inputField_门派名?.Text ?? "";
        if (门派名字.Length == 0)
        {
            UIManager.instance?.弹窗提示("请输入门派名", false);
            return;
        }
        资源管理器.门派名字 = 门派名字;
        资源管理器.存储建号时间();
        World.Log.Debug("资源管理器.门派名字  == " + 门派名字);
        GameObject.SetActive(false);
        NotificationCenter.DefaultCenter.PostNotification(this, 首页刷新);
    }
}

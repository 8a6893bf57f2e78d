using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// One item of a scroll grid. It binds its descendants by name: "id" shows the row's id, names
/// containing "name" are its texts, "点击" followed by a number are its click buttons and names
/// containing "icon" its images; a click posts the list's notification of that number with the
/// row's id.
/// </summary>
public sealed class ItemRender : Component
{
    private bool _已绑定;

    /// <summary>Notification names by click-button index: the owning list's, from the last fill on.</summary>
    public List<string> List点击事件名 = new();

    /// <summary>Not used.</summary>
    public string 点击事件名 = "";

    public Text? Proid;
    public List<Text> ProName { get; } = new();
    public List<Image> Proicon { get; } = new();

    /// <summary>Never filled.</summary>
    public List<Button> Pro点击 { get; } = new();

    /// <summary>The row shown.</summary>
    public ScrollData dataT;

    protected override void Awake() => 确保绑定();

    /// <summary>Binds once; an item filled before it was first awake binds then.</summary>
    private void 确保绑定()
    {
        if (_已绑定) return;
        _已绑定 = true;
        获取UI可操控元素(GameObject);
    }

    /// <summary>Binds every descendant, depth first, each child before its own children.</summary>
    public void 获取UI可操控元素(GameObject node)
    {
        ArgumentNullException.ThrowIfNull(node);
        foreach (var 子 in node.Children)
        {
            SetUICompent(子);
            获取UI可操控元素(子);
        }
    }

    /// <summary>Binds one control by its name; only the first rule that fits applies.</summary>
    public void SetUICompent(GameObject node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var 名 = node.Name;
        if (名 == "id")
        {
            Proid = node.GetComponent<Text>();
        }
        else if (名.Contains("name", StringComparison.Ordinal))
        {
            if (node.GetComponent<Text>() is { } 文本) ProName.Add(文本);
        }
        else if (名.Contains("点击", StringComparison.Ordinal))
        {
            var 按钮 = node.GetComponent<Button>();
            if (按钮 is null) return;
            按钮.OnClick.RemoveAllListeners();
            if (名.Length > 2 && int.TryParse(名.AsSpan(2), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 序号))
                按钮.OnClick.AddListener(() => 点击方法(序号));
            else
                World.Log.Error(名 + " 不是点击按钮的名字");
        }
        else if (名.Contains("icon", StringComparison.Ordinal))
        {
            if (node.GetComponent<Image>() is { } 图) Proicon.Add(图);
        }
    }

    /// <summary>Stores a row and shows it.</summary>
    public void SetData(ScrollData data)
    {
        dataT = data;
        RefreshItem();
    }

    /// <summary>
    /// Shows the row: its id; its sprites (the first image past the row's sprites is hidden, later
    /// ones are left as they are; a null sprite hides its image); its texts (a null text hides its
    /// control; texts past the row's are left as they are).
    /// </summary>
    public void RefreshItem()
    {
        确保绑定();
        if (Proid is not null) Proid.Value = dataT.id.ToString(CultureInfo.InvariantCulture);
        var 图标 = dataT.icon;
        var 图数 = 图标?.Count ?? 0;
        for (var i = 0; i < Proicon.Count; i++)
        {
            if (i < 图数) continue;
            Proicon[i].GameObject.SetActive(false);
            break;
        }
        for (var i = 0; i < 图数 && i < Proicon.Count; i++)
        {
            var 图名 = 图标![i];
            var 物体 = Proicon[i].GameObject;
            if (图名 is null)
            {
                物体.SetActive(false);
                continue;
            }
            Proicon[i].Sprite = 图名;
            物体.SetActive(true);
        }
        if (dataT.字段 is not { } 字段) return;
        for (var i = 0; i < 字段.Count && i < ProName.Count; i++)
        {
            var 文 = 字段[i];
            var 物体 = ProName[i].GameObject;
            if (文 is null)
            {
                物体.SetActive(false);
                continue;
            }
            物体.SetActive(true);
            ProName[i].Value = 文;
        }
    }

    /// <summary>Posts the notification of click button <paramref name="index"/> with this item as sender and the row's id as data.</summary>
    public void 点击方法(int index)
    {
        if ((uint)index >= (uint)List点击事件名.Count)
        {
            World.Log.Error(GameObject.Name + " 没有第 " + index.ToString(CultureInfo.InvariantCulture) + " 个点击事件名");
            return;
        }
        NotificationCenter.DefaultCenter.PostNotification(this, List点击事件名[index], dataT.id);
    }
}

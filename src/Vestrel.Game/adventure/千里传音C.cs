using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The chat board: broadcast lines read with 172 and sent with 173 (the ticker's requests), kept
/// on the device under "聊天存储", the newest 60, shared by every account of the device. Every
/// line is shown literally.
/// </summary>
public sealed class 千里传音C : UI基类
{
    public const string 存档键 = "聊天存储";
    public const int 最多行数 = 60;

    /// <summary>A line's length field is one byte: longer texts are not sent.</summary>
    public const int 最长字节 = 255;

    private GameObject? _行模板;
    private readonly List<GameObject> _行 = [];

    /// <summary>The saved history still has to be loaded into this screen object.</summary>
    public bool 首次进入页面读取资源 { get; private set; } = true;

    /// <summary>The lines, oldest first.</summary>
    public List<string> 聊天List { get; private set; } = [];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入页面读取资源)
        {
            聊天List = 存档控制器.存储.Get<List<string>>(存档键) ?? [];
            首次进入页面读取资源 = false;
        }
        刷新页面数据();
    }

    /// <summary>One row per line, oldest at the top; the template row shows the first line.</summary>
    public void 刷新页面数据()
    {
        if (!取模板()) return;
        foreach (var 行 in _行) if (行 != _行模板) 行.Destroy();
        _行.Clear();
        for (var i = 0; i < 聊天List.Count; i++) 加行(聊天List[i], i == 0);
        if (聊天List.Count == 0) _行模板!.SetActive(false);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "发言按钮":
                this.显示面板("发送传音页面", true);
                break;
            case "取消发送按钮":
                this.显示面板("发送传音页面", false);
                break;
            case "发送按钮":
                发送传音方法();
                break;
            case "刷新按钮":
                刷新传音方法();
                break;
        }
    }

    /// <summary>173 with the typed text; nothing for an empty text or one longer than its length field holds.</summary>
    public void 发送传音方法()
    {
        var 文本 = 输入框容器.TryGetValue("Input传音", out var 输入) ? 输入.Text : "";
        if (文本.Length == 0 || Encoding.UTF8.GetByteCount(文本) > 最长字节) return;
        传音返回处理(服务器往来.提交(世界消息C.发送传音请求(文本)), 文本);
    }

    public void 传音返回处理(byte[]? 回复, string 文本)
    {
        if (回复 is null)
        {
            养成界面写入.提示("传音失败!");
            return;
        }
        if (服务器往来.成功回复(回复) is null) return;
        聊天List.Add(资源管理器.门派名字 + ":" + 文本);
        加行(文本, 聊天List.Count == 1);
        修剪();
        保存();
        this.显示面板("发送传音页面", false);
    }

    public void 刷新传音方法() => 刷新传音返回处理(服务器往来.提交(世界消息C.读取传音请求()));

    /// <summary>A whole status-1 reply appends its lines; no reply: "刷新传音失败!"; anything else nothing.</summary>
    public void 刷新传音返回处理(byte[]? 回复)
    {
        if (回复 is null)
        {
            养成界面写入.提示("刷新传音失败!");
            return;
        }
        if (服务器往来.成功回复(回复, 2) is null || !世界消息C.读取传音回复(回复, out var 新行)) return;
        foreach (var 行 in 新行)
        {
            聊天List.Add(行);
            加行(行, 聊天List.Count == 1);
        }
        修剪();
        保存();
    }

    private bool 取模板()
    {
        if (_行模板 is not null) return true;
        _行模板 = 面板容器.GetValueOrDefault("聊天父物体")?.GetChild(0);
        return _行模板 is not null;
    }

    private void 加行(string 文本, bool 用模板)
    {
        if (!取模板()) return;
        var 行 = 用模板 ? _行模板! : 可复制模板.复制(_行模板!, _行模板!.Parent);
        if (行 is null) return;
        if (行.GetComponentInChildren<Text>(includeInactive: true) is { } 字)
        {
            字.Literal = true;
            字.Value = 文本;
        }
        行.SetActive(true);
        _行.Add(行);
    }

    private void 修剪()
    {
        while (聊天List.Count > 最多行数)
        {
            聊天List.RemoveAt(0);
            if (_行.Count == 0) continue;
            var 最老 = _行[0];
            _行.RemoveAt(0);
            if (最老 == _行模板) 最老.SetActive(false);
            else 最老.Destroy();
        }
    }

    private void 保存()
    {
        存档控制器.存储.Set(存档键, 聊天List);
        存档控制器.存储.Save();
    }
}

using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The members: the list with its row actions (leave, dissolve, expel, impeach, a member's lineup)
// and the leader's notice.
public sealed partial class 联盟C
{
    /// <summary>The longest notice, in UTF-16 units.</summary>
    public const int 公告最长 = 50;

    public void 向服务器读取联盟成员列表() => 联盟成员列表返回处理(提交(联盟请求.无字段子码(联盟请求.成员列表子码)));

    /// <summary>A whole reply replaces the members and sets the impeachment switch; otherwise both stay.</summary>
    public void 联盟成员列表返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var n = 读.ReadI16();
        var 行 = new List<联盟成员Data>();
        for (var i = 0; i < n && !读.Failed; i++)
        {
            行.Add(new 联盟成员Data
            {
                成员id = 读.ReadI64(),
                成员等级 = 读.ReadI16(),
                成员贡献 = 读.ReadI32(),
                论剑排名 = 读.ReadI16(),
                成员名字 = 读.ReadStringU8Length(),
            });
        }
        var 可弹劾 = 读.ReadU8();
        if (状态 != 1 || 读.Failed)
        {
            提示("宗盟成员列表返回失败!");
            return;
        }
        联盟Data.联盟成员List = 行;
        联盟Data.是否可弹劾 = 可弹劾;
    }

    // Row notifications (data: the absolute row of the member list).

    public void 退出按钮(Notification notification) => 设面板("退出联盟确认面板", true);

    public void 解散按钮(Notification notification) => 设面板("解散联盟确认面板", true);

    public void 弹劾按钮(Notification notification) => 设面板("弹劾盟主确认面板", true);

    public void 除名按钮(Notification notification)
    {
        if (!读行号(notification, out var i) || 联盟Data.根据序号获取成员(i) is not { } 行) return;
        除名id = 行.成员id;
        设面板("除名成员确认面板", true);
    }

    /// <summary>The member's lineup, fetched by id, in "通用阵容详情" over the page once it was read whole.</summary>
    public void 阵容按钮(Notification notification)
    {
        if (!读行号(notification, out var i) || 联盟Data.根据序号获取成员(i) is not { } 行) return;
        if (门派阵容查看.读取门派阵容(行.成员id, 行.成员名字)) UIManager.instance?.OpenUI_不关闭其他UI(roster.通用阵容详情Data.模块名, "");
    }

    // Leave, dissolve, expel, impeach.

    public void 确认退出联盟方法() => 退出联盟返回处理(提交(联盟请求.无字段子码(联盟请求.退出子码)));

    public void 退出联盟返回处理(byte[]? 回复) => 离开联盟(回复, "退出宗盟失败!", "退出联盟确认面板");

    public void 确认解散联盟方法() => 解散联盟返回处理(提交(联盟请求.无字段子码(联盟请求.解散子码)));

    public void 解散联盟返回处理(byte[]? 回复) => 离开联盟(回复, "解散宗盟失败!", "解散联盟确认面板");

    /// <summary>Status 1 of leave or dissolve: no alliance, the panels closed; otherwise the confirmation stays.</summary>
    private void 离开联盟(byte[]? 回复, string 失败, string 确认面板)
    {
        if (!成功(回复))
        {
            提示(失败);
            return;
        }
        联盟ID = 0;
        设面板(确认面板, false);
        设面板("成员面板", false);
        显示视图(false);
    }

    public void 确认除名成员方法() => 除名成员返回处理(提交(联盟请求.除名(除名id)));

    /// <summary>Status 1 takes the member out of the list and the count, without asking for the list again.</summary>
    public void 除名成员返回处理(byte[]? 回复)
    {
        if (!成功(回复))
        {
            提示("除名失败!");
            return;
        }
        联盟Data.联盟除名成员(除名id);
        联盟人数--;
        设面板("除名成员确认面板", false);
        成员列表?.刷新页面();
        初始化联盟UI();
    }

    public void 确认弹劾方法() => 弹劾返回处理(提交(联盟请求.无字段子码(联盟请求.弹劾子码)));

    public const string 弹劾成为盟主提示 = "弹劾成功,宗主已成为盟主";
    public const string 弹劾盟主已换提示 = "弹劾成功,盟主已更换";

    /// <summary>
    /// Status 1 carries the new leader's key, whom the server chose: the page says who leads now,
    /// reads the members again (with the server's impeachment switch), and the rows' switches and
    /// the header's leader-only approvals follow at once.
    /// </summary>
    public void 弹劾返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var 新盟主 = 读.ReadI64();
        if (状态 != 1 || 读.Failed)
        {
            提示("弹劾失败!");
            return;
        }
        联盟Data.联盟盟主ID = 新盟主;
        设面板("弹劾盟主确认面板", false);
        提示(是盟主 ? 弹劾成为盟主提示 : 弹劾盟主已换提示);
        向服务器读取联盟成员列表();
        向服务器读取联盟申请列表();
        成员列表?.刷新页面();
        刷新页面数据();
    }

    // The notice.

    /// <summary>255/38 with the text of "Inp_修改公告"; more than 50 UTF-16 units are refused first.</summary>
    public void 修改联盟公告接口()
    {
        var 公告 = 输入文字("Inp_修改公告");
        if (公告.Length > 公告最长)
        {
            提示("公告文字不能超过50字");
            return;
        }
        修改联盟公告返回处理(提交(联盟请求.公告(公告)), 公告);
    }

    public void 修改联盟公告返回处理(byte[]? 回复, string 公告)
    {
        if (!成功(回复))
        {
            提示("修改宗盟公告失败!");
            return;
        }
        联盟公告 = 公告;
        设文本("T联盟公告", 公告);
        设面板("修改联盟公告面板", false);
    }
}

using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.ui;

using static Vestrel.Game.alliance.联盟界面工具;

namespace Vestrel.Game.alliance;

// The leader's side of applications: the list, approve and refuse, and the status query 171.
public sealed partial class 联盟C
{
    public const int 同意 = 1;
    public const int 拒绝 = 2;

    /// <summary>168, sent only for the leader of an alliance.</summary>
    public void 向服务器读取联盟申请列表()
    {
        if (联盟ID < 1 || !是盟主) return;
        联盟申请列表返回处理(提交(联盟请求.无字段(联盟请求.申请列表码)));
    }

    /// <summary>A whole list replaces the applications; otherwise they stay.</summary>
    public void 联盟申请列表返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        int n = (ushort)读.ReadI16();
        var 行 = new List<联盟申请列表Data>();
        for (var i = 0; i < n && !读.Failed; i++)
        {
            行.Add(new 联盟申请列表Data
            {
                申请人id = 读.ReadI64(),
                申请人等级 = 读.ReadI16(),
                申请人name = 读.ReadStringU8Length(),
            });
        }
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        联盟Data.申请人List = 行;
    }

    /// <summary>An approval row's approve button: refused while the alliance is full.</summary>
    public void 同意审批(Notification notification)
    {
        if (!读行号(notification, out var i) || 联盟Data.根据序号获取申请人(i) is not { } 行) return;
        if (联盟人数 >= 获取联盟人数上限(联盟等级))
        {
            提示("宗盟人数已达上限");
            return;
        }
        审批同意拒绝 = 同意;
        当前审批id = 行.申请人id;
        审批联盟申请(当前审批id);
    }

    /// <summary>An approval row's refuse button.</summary>
    public void 拒绝审批(Notification notification)
    {
        if (!读行号(notification, out var i) || 联盟Data.根据序号获取申请人(i) is not { } 行) return;
        审批同意拒绝 = 拒绝;
        当前审批id = 行.申请人id;
        审批联盟申请(当前审批id);
    }

    public void 审批联盟申请(long 申请人id) => 联盟审批返回处理(提交(联盟请求.审批(申请人id, 审批同意拒绝)));

    /// <summary>
    /// 1: the application is decided (an approval adds a member); 101: the applicant joined
    /// elsewhere. Both take the application out. Any other status changes nothing.
    /// </summary>
    public void 联盟审批返回处理(byte[]? 回复)
    {
        if (!new ByteReader(回复).TryReadU8(out var 状态))
        {
            提示("审批失败!");
            return;
        }
        switch (状态)
        {
            case 101:
                提示("申请人已加入其他宗盟!");
                去掉已审批();
                break;
            case 1:
                去掉已审批();
                if (审批同意拒绝 != 同意) break;
                联盟人数++;
                初始化联盟UI();
                break;
        }
    }

    private void 去掉已审批()
    {
        var i = 联盟Data.申请人List.FindIndex(a => a.申请人id == 当前审批id);
        if (i >= 0) 联盟Data.申请人List.RemoveAt(i);
        if (联盟Data.申请人List.Count == 0) 刷新审批红点();
    }

    // 171: the player's alliance, in its own layout.

    public void 查询审批结果() => 查询审批结果返回处理(提交(联盟请求.无字段(联盟请求.审批结果码)));

    public void 查询审批结果返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        var 状态 = 读.ReadU8();
        var id = (int)(uint)读.ReadI32();
        if (状态 != 1 || 读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        日志.Debug("联盟ID == " + 数(id));
        if (id < 1)
        {
            联盟ID = id;
            显示视图(false);
            return;
        }
        var 名字 = 读.ReadStringU8Length();
        var 参拜 = 读.ReadU8();
        var 点睛 = 读.ReadU8();
        var 等级 = (int)(uint)读.ReadI32();
        var 经验 = (int)(uint)读.ReadI32();
        var 开放 = 读.ReadU8();
        var 公告 = 读.ReadStringU8Length();
        var 人数 = 读.ReadI16();
        if (读.Failed)
        {
            提示(资源获取失败);
            return;
        }
        记下联盟(id, 名字, 参拜, 点睛, 等级, 经验, 人数, 开放, 公告);
        显示视图(true);
        初始化联盟UI();
    }
}

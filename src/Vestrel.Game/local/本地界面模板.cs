/*
 * Passes one template registry through the 注册 method of the campaign screens and then of the other
 * local screen groups, so a single call covers the whole list; which templates a group adds is
 * decided in that group's own class.
 */
using Vestrel.Engine.Content;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.games;
using Vestrel.Game.local.gear;
using Vestrel.Game.local.home;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;

namespace Vestrel.Game.local;

/// <summary>The templates of the local family's disciple and campaign screens, registered at the local paths.</summary>
public static class 本地界面模板
{
    /// <summary>
    /// The calls run one after another on the same registry without a catch, so an exception in one
    /// leaves the groups before it registered and skips those after it.
    /// </summary>
    public static void 注册(TemplateRegistry 模板)
    {
        // The class is reached through its namespace, campaign, because the using directives above
        // do not import it.
        campaign.战役界面模板.注册(模板);
        寻访模板.注册(模板);
        首页模板.注册(模板);
        江湖模板.注册(模板);
        奇遇模板.注册(模板);
        秘诀模板.注册(模板);
        下山模板.注册(模板);
        丹药模板.注册(模板);
        签到模板.注册(模板);
        参拜模板.注册(模板);
        商店模板.注册(模板);
        寒床炼功模板.注册(模板);
        桃谷六仙模板.注册(模板);
        许愿模板.注册(模板);
        迎财神模板.注册(模板);
        血战模板.注册(模板);
        升级奖励模板.注册(模板);
        吃鸡模板.注册(模板);
        大理皇宫模板.注册(模板);
        续命模板.注册(模板);
        翻牌子模板.注册(模板);
        轻功模板.注册(模板);
        香香模板.注册(模板);
        龙脉模板.注册(模板);
        遁甲符模板.注册(模板);
        武功New模板.注册(模板);
        水阁模板.注册(模板);
        弟子模板.注册(模板);
        突破模板.注册(模板);
        根骨模板.注册(模板);
        易筋模板.注册(模板);
        经脉模板.注册(模板);
        培养New模板.注册(模板);
        精炼New模板.注册(模板);
        阵容New模板.注册(模板);
        阵容弟子详情New模板.注册(模板);
        装备New模板.注册(模板);
        // A different class from 遁甲符模板 above, so neither call stands in for the other.
        遁甲阵模板.注册(模板);
        烂柯棋阵模板.注册(模板);
        财神到模板.注册(模板);
        香香商店模板.注册(模板);
        酒馆模板.注册(模板);
        新弟子模板.注册(模板);
    }
}

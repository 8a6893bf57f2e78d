using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The daily tasks of the game's task table: the list 255/43 with the points and box claims, a
/// finished task's reward 255/44 (its points go to the day, the week and the month), and the
/// point boxes of the day 255/45, the week 255/46 and the month 255/47.
/// </summary>
internal static class DailyTaskRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, Vestrel.Game.ui.每日任务数据.子码, 11, List);
        t.Act(255, 每日任务Data.任务奖励子码, 13, ClaimTask);
        t.Act(255, 45, 12, c => ClaimBox(c, 每日任务Data.宝箱周期.每日));
        t.Act(255, 46, 12, c => ClaimBox(c, 每日任务Data.宝箱周期.每周));
        t.Act(255, 47, 12, c => ClaimBox(c, 每日任务Data.宝箱周期.每月));
    }

    /// <summary>
    /// What the player did towards a task today, reported by the handler of the action where it
    /// succeeds, under the task id the client's screen reports it with; progress stops at the task's goal.
    /// </summary>
    public static void Count(PlayerState p, int taskId, int times = 1)
    {
        if (!每日任务Data.配置.TryGetValue(taskId, out var task) || times <= 0) return;
        var e = p.Events;
        e.TaskProgress[taskId] = (int)Math.Min((long)e.TaskProgress.GetValueOrDefault(taskId) + times, task.进度max);
    }

    /// <summary>A new day: progress, claims, the day's points and boxes start again; the week's and month's when their period changed.</summary>
    public static void Roll(PlayerState p, WorldClock clock, bool newDay)
    {
        var e = p.Events;
        if (newDay)
        {
            e.TaskProgress = [];
            e.TasksClaimed = [];
            e.DayPoints = 0;
            e.DayBoxes = new int[5];
        }
        var today = clock.Today;
        var week = today.AddDays(-(((int)today.DayOfWeek + 6) % 7)).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (e.PointsWeek != week)
        {
            e.PointsWeek = week;
            e.WeekPoints = 0;
            e.WeekBoxes = new int[5];
        }
        var month = SignInRequests.Month(clock);
        if (e.PointsMonth != month)
        {
            e.PointsMonth = month;
            e.MonthPoints = 0;
            e.MonthBoxes = new int[5];
        }
    }

    private static byte[] List(DemoContext c)
    {
        var e = c.Player.Events;
        var w = DemoContext.Ok(96).I16(每日任务Data.配置.Count);
        foreach (var id in 每日任务Data.配置.Keys.Order())
            w.I16(id).U8(e.TaskProgress.GetValueOrDefault(id)).U8(e.TasksClaimed.Contains(id) ? 1 : 0);
        Points(w, e);
        foreach (var b in e.DayBoxes) w.U8(b);
        foreach (var b in e.WeekBoxes) w.U8(b);
        foreach (var b in e.MonthBoxes) w.U8(b);
        return w.ToArray();
    }

    private static ReplyWriter Points(ReplyWriter w, EventsState e) =>
        w.U8(Math.Min(e.DayPoints, byte.MaxValue)).I16(e.WeekPoints).I16(e.MonthPoints);

    /// <summary>[task i16]: a task at its goal and not claimed; the reply gives the new point totals.</summary>
    private static byte[] ClaimTask(DemoContext c)
    {
        int id = c.Body.ReadI16();
        if (c.Body.Failed || !每日任务Data.配置.TryGetValue(id, out var task)) return DemoContext.Fail();
        var e = c.Player.Events;
        if (e.TasksClaimed.Contains(id) || e.TaskProgress.GetValueOrDefault(id) < task.进度max) return DemoContext.Fail();
        e.TasksClaimed.Add(id);
        e.DayPoints += task.积分;
        e.WeekPoints += task.积分;
        e.MonthPoints += task.积分;
        if (!Rewards.Credit(c.Player, task.奖励.Select(Rewards.From))) return DemoContext.Fail();
        return Points(DemoContext.Ok(), e).ToArray();
    }

    /// <summary>[box u8]: a box of the row whose threshold the row's points reach, once per period.</summary>
    private static byte[] ClaimBox(DemoContext c, 每日任务Data.宝箱周期 period)
    {
        int i = c.Body.ReadU8();
        var boxes = 每日任务Data.宝箱配置(period);
        if (c.Body.Failed || i >= boxes.Count) return DemoContext.Fail();
        var e = c.Player.Events;
        var (claimed, points) = period switch
        {
            每日任务Data.宝箱周期.每周 => (e.WeekBoxes, e.WeekPoints),
            每日任务Data.宝箱周期.每月 => (e.MonthBoxes, e.MonthPoints),
            _ => (e.DayBoxes, e.DayPoints),
        };
        if (claimed[i] == 1 || points < boxes[i].所需积分) return DemoContext.Fail();
        claimed[i] = 1;
        return Rewards.Credit(c.Player, boxes[i].奖励.Select(Rewards.From)) ? DemoContext.Done() : DemoContext.Fail();
    }
}

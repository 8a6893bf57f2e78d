using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The true-qi screen: the owned list 255/25 and its lock states 255/113, the training state
/// 255/22, starting a training 255/23 (paid in 银两 at the start), collecting it once its time is
/// up 255/24, and locking or unlocking an item 255/114.
/// </summary>
internal static class QiRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 真气数据.真气列表子码, 15, List);
        t.Read(255, 真气数据.真气锁定子码, 15, Locks);
        t.Read(255, 真气请求.练气信息子码, 11, TrainingState);
        t.Act(255, 真气请求.练气子码, 12, Train);
        t.Act(255, 真气请求.收气子码, 12, Collect);
        t.Act(255, 真气请求.锁定子码, 20, Lock);
    }

    /// <summary>255/25: 11-byte records [unique id int64][kind u8][level u8][wearer u8].</summary>
    private static byte[] List(DemoContext c) =>
        Paging.Page(c, c.Player.Qi, 11, static (w, q) => w.I64(q.UniqueId).U8(q.Kind).U8(q.Level).U8(q.Wearer));

    /// <summary>255/113: 9-byte records [unique id int64][locked u8], in the order of the list.</summary>
    private static byte[] Locks(DemoContext c) =>
        Paging.Page(c, c.Player.Qi, 9, static (w, q) => w.I64(q.UniqueId).Bool(q.Locked));

    /// <summary>255/22: [training u8][气海 int64][start int64][mode index 0-2, -1 idle][advert skips today u8].</summary>
    private static byte[] TrainingState(DemoContext c)
    {
        var t = c.Player.QiTraining;
        return DemoContext.Ok(20).Bool(t.Running).I64(c.Player.QiSea).I64(t.Running ? t.StartedAt : 0)
            .U8(t.Running ? t.Mode - 1 : -1).U8(t.SkipsToday).ToArray();
    }

    /// <summary>255/23: mode 1-3, not while a training runs; the mode's 银两 are paid now.</summary>
    private static byte[] Train(DemoContext c)
    {
        int mode = c.Body.ReadU8();
        var p = c.Player;
        if (c.Body.Failed || mode < 1 || mode > 真气C.练气模式.Count || p.QiTraining.Running) return DemoContext.Fail();
        long cost = (long)真气C.练气模式[mode - 1].次数 * 真气C.每次银两;
        if (p.Ledger.银两 < cost) return DemoContext.Fail();
        p.Ledger.银两 -= cost;
        p.QiTraining.Mode = mode;
        p.QiTraining.StartedAt = c.Now;
        DailyTaskRequests.Count(p, 真气C.练气任务);
        return DemoContext.Done();
    }

    /// <summary>
    /// 255/24: once the training's time is up, each of its times yields a qi item or some 气海; with
    /// the switch on, items of the 甲 and 乙 qualities turn into the 气海 their smelting gives.
    /// [items int32][银两 int64][气海 int64][气海 gained int32].
    /// </summary>
    private static byte[] Collect(DemoContext c)
    {
        int convert = c.Body.ReadU8();
        var p = c.Player;
        var t = p.QiTraining;
        if (c.Body.Failed || convert > 1 || !t.Running || c.Now < t.StartedAt + 真气C.练气模式[t.Mode - 1].秒) return DemoContext.Fail();
        var rng = c.Rng;
        int items = 0;
        long sea = 0;
        for (int i = 0; i < 真气C.练气模式[t.Mode - 1].次数; i++)
        {
            if (rng.Next(100) >= QiRules.ItemChance)
            {
                sea += QiRules.SeaPerTime + rng.Next(QiRules.SeaPerTime + 1);
                continue;
            }
            var q = new QiRecord { UniqueId = p.NewUniqueId(), Kind = QiRules.DrawKind(rng) };
            if (convert == 1 && QiRules.Quality(q) is 0 or 1)
            {
                sea += QiRules.SmeltValue(q);
                continue;
            }
            p.Qi.Add(q);
            items++;
        }
        p.QiSea += sea;
        t.Mode = 0;
        t.StartedAt = 0;
        return DemoContext.Ok(25).I32(items).I64(p.Ledger.银两).I64(p.QiSea).I32((int)sea).ToArray();
    }

    /// <summary>255/114: [unique id int64][the state the client holds u8]; the item takes the other state. [unique id int64][new state u8].</summary>
    private static byte[] Lock(DemoContext c)
    {
        long id = c.Body.ReadI64();
        int state = c.Body.ReadU8();
        if (c.Body.Failed || state > 1 || QiRules.Find(c.Player, id) is not { } q) return DemoContext.Fail();
        q.Locked = state == 0;
        return DemoContext.Ok(10).I64(q.UniqueId).Bool(q.Locked).ToArray();
    }
}

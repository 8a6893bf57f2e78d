namespace Vestrel.Game.tables;

/// <summary>The twelve disciple pools of the local blood-battle tower: 30000s one star, 31000s two, 32000s three.</summary>
public static class 血战弟子config
{
    /// <summary>A new record per call; an unknown pool gives `id` -1 and no disciple list.</summary>
    public static 血战弟子库 Get血战弟子库(int id)
    {
        int[]? ids = id switch
        {
            30000 => [10026, 10083, 10062],
            30001 => [10032, 10036, 10052],
            30002 => [10114, 10102, 10082],
            30003 => [10063, 10046],
            31000 => [10026, 10083, 10062],
            31001 => [10032, 10036],
            31002 => [10089, 10102, 10082],
            31003 => [10061],
            32000 => [10045, 10087, 10012],
            32001 => [10023, 10036, 10021],
            32002 => [10056, 10102, 10012],
            32003 => [10065, 10043, 10069],
            _ => null,
        };
        return new 血战弟子库 { id = ids == null ? -1 : id, 弟子id = ids };
    }
}

namespace Vestrel.Game.alliance;

/// <summary>A row of the individual and newcomer boards: places 3 and below show as the round reached ("4强", then "8强").</summary>
public sealed class 紫禁之巅个人排行榜Data : 紫禁之巅排行榜Data
{
    public override string T排名 => 排名 switch
    {
        3 => "4强",
        >= 4 => "8强",
        _ => base.T排名,
    };
}

namespace Vestrel.DemoWorld.rivals;

/// <summary>One disciple of a rival sect's lineup: a template id, a level, its four base stats and the active art it fights with.</summary>
public sealed record RivalDisciple(int Id, int Level, int 攻, int 防, int 血, int 内, int ArtId);

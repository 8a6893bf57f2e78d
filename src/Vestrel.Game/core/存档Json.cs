using System.Text.Json.Serialization;

namespace Vestrel.Game.core;

/// <summary>
/// The JSON contracts of the login record, generated at build time (with fields, as the save data
/// writes them), so reading it while the login screen is built pays no reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(存档控制器.存档文件))]
[JsonSerializable(typeof(存档控制器.旧存档文件))]
internal sealed partial class 存档Json : JsonSerializerContext;

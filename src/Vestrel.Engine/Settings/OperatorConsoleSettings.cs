namespace Vestrel.Engine.Settings;

/// <summary>
/// The operator console's values: the servers it may talk to, the operator's player key, the test
/// accounts' password, the test accounts and the account prefixes of the load scripts. Written out
/// with these defaults on first run for the operator to fill in; none of them is ever logged.
/// </summary>
public sealed class OperatorConsoleSettings
{
    /// <summary>The servers the console's server choice picks from: entry 0 the local machine, entry 1 the remote game server.</summary>
    public List<string> Servers { get; set; } = ["127.0.0.1", ""];

    /// <summary>
    /// The player key the console logs in under (its commands go in that session) and the reissue
    /// and rank commands are sent under. A start that finds 0 here writes <see cref="DefaultOperatorKey"/>.
    /// </summary>
    public long OperatorKey { get; set; }

    /// <summary>
    /// The secret the console logs in with as the operator: the demo world of this data directory
    /// takes it from here (so this file is kept readable by its owner alone); for another server,
    /// the operator account's password there. A start that finds none here writes a new random one.
    /// Never logged.
    /// </summary>
    public string OperatorSecret { get; set; } = "";

    /// <summary>The operator key a start writes where the file names none: account 1 in zone 1, a number no player registers through the game.</summary>
    public const long DefaultOperatorKey = 1001;

    /// <summary>A new operator secret: 32 random bytes as URL-safe Base64 (43 characters).</summary>
    public static string NewSecret() =>
        Convert.ToBase64String(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>The password the console registers and logs in its test accounts with (6 ASCII characters).</summary>
    public string TestPassword { get; set; } = "";

    /// <summary>Account numbers of the test group the lane sign-up script uses.</summary>
    public List<string> TestAccounts { get; set; } = [];

    /// <summary>Account prefix of the first tournament script (9 digits).</summary>
    public string ScriptPrefixA { get; set; } = "100000000";

    /// <summary>The console's account prefix at start (8 digits).</summary>
    public string AccountPrefix { get; set; } = "20000000";

    /// <summary>Account prefix of the stepped tournament script (7 digits).</summary>
    public string ScriptPrefixB { get; set; } = "3000000";

    /// <summary>Account prefix of the one-key set-up scripts (8 digits).</summary>
    public string ScriptPrefixC { get; set; } = "20000000";

    /// <summary>The six prefixes of the batch registration and the concurrent tests (8 digits each).</summary>
    public List<string> BatchPrefixes { get; set; } =
        ["40000001", "40000002", "40000003", "40000004", "40000005", "40000006"];
}

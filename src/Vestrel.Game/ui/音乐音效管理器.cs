using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// The client's one sound player: a music source that plays one piece at a time and an effect
/// source whose short sounds play over each other, with the two on/off settings the settings page
/// saves ("音乐音量", "音效音量": 1 on, 0 off; a missing setting is off). Screens ask for a piece
/// or an effect by its number in <see cref="音乐组"/> or <see cref="音效组"/>.
/// </summary>
public sealed class 音乐音效管理器 : Component
{
    public const string 音乐设置键 = "音乐音量";
    public const string 音效设置键 = "音效音量";

    /// <summary>The names of the two sources in the world's audio output.</summary>
    public const string as音乐 = "音乐";
    public const string as音效 = "音效";

    public static 音乐音效管理器? instance;

    /// <summary>Effects by number: 0 a single-target skill, 1 a group skill, 2 a basic attack, 3 a click.</summary>
    public AudioClip?[] 音效组 = [];

    /// <summary>Music by number: 0 the main page, 1 a battle, 2 the opening story.</summary>
    public AudioClip?[] 音乐组 = [];

    /// <summary>Whether a music piece starts again when it ends.</summary>
    public bool 音乐循环 = true;

    /// <summary>The music setting read at creation: 1 on, 0 off.</summary>
    public int 音乐音量;

    /// <summary>The effect setting read at creation: 1 on, 0 off.</summary>
    public int 音效音量;

    /// <summary>The clip names of the effect and music tables, by number.</summary>
    public static readonly string[] 音效名 = ["音效/单体技能", "音效/群体技能", "音效/普攻", "音效/点击"];
    public static readonly string[] 音乐名 = ["音乐/主页面", "音乐/战斗", "音乐/开场剧情"];

    private AudioClip? _当前音乐;

    public static void 重置() => instance = null;

    /// <summary>
    /// Fills both tables with the game's clips, registered by name; a clip without a sound file
    /// plays the audio output's placeholder.
    /// </summary>
    public void 载入音频(AudioClipRegistry 音频)
    {
        ArgumentNullException.ThrowIfNull(音频);
        音效组 = [.. 音效名.Select(名 => 音频.Register(名))];
        音乐组 = [.. 音乐名.Select(名 => 音频.Register(名))];
    }

    private IAudioOutput 输出 => World.Audio;

    protected override void Awake()
    {
        instance = this;
        var 存档 = World.Services.SaveStore;
        音乐音量 = 存档.GetInt(音乐设置键, 0);
        音效音量 = 存档.GetInt(音效设置键, 0);
        if (音乐音量 == 0) 静音音乐(true);
        if (音效音量 == 0) 输出.SetVolume(as音效, 0f);
    }

    /// <summary>Plays effect <paramref name="ID"/> once, over any effect still playing; a number the table lacks plays nothing.</summary>
    public void 播放音效(int ID)
    {
        if (取(音效组, ID) is { } clip) 输出.PlayOneShot(as音效, clip);
    }

    /// <summary>Plays music piece <paramref name="ID"/> from its start; a number the table lacks changes nothing.</summary>
    public void 播放音乐(int ID)
    {
        if (取(音乐组, ID) is not { } clip) return;
        _当前音乐 = clip;
        输出.Play(as音乐, clip, 音乐循环);
    }

    private AudioClip? 取(AudioClip?[] 表, int ID)
    {
        if ((uint)ID < (uint)表.Length) return 表[ID];
        World.Log.Warn("没有编号为" + ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "的声音");
        return null;
    }

    public void 停止音乐() => 输出.Stop(as音乐);

    /// <summary>True: the music silent and paused; false: at full volume and playing.</summary>
    public void 静音音乐(bool 静音)
    {
        输出.SetVolume(as音乐, 静音 ? 0f : 1f);
        if (静音) 输出.Pause(as音乐);
        else 播放当前音乐();
    }

    public void 静音音效(bool 静音) => 输出.SetVolume(as音效, 静音 ? 0f : 1f);

    /// <summary>True: both silent and the music paused; false: the volumes of the settings as they were at creation, and the music plays.</summary>
    public void 静音(bool 静音)
    {
        if (静音)
        {
            输出.SetVolume(as音乐, 0f);
            输出.SetVolume(as音效, 0f);
            输出.Pause(as音乐);
            return;
        }
        输出.SetVolume(as音乐, 音乐音量);
        输出.SetVolume(as音效, 音效音量);
        播放当前音乐();
    }

    private void 播放当前音乐()
    {
        if (_当前音乐 is not null) 输出.Play(as音乐, _当前音乐, 音乐循环);
    }
}

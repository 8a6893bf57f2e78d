using Vestrel.Engine.Content;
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

    private AudioClip? _当前音乐;

    public static void 重置() => instance = null;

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

    /// <summary>Plays effect <paramref name="ID"/> once, over any effect still playing.</summary>
    public void 播放音效(int ID)
    {
        if (音效组[ID] is { } clip) 输出.PlayOneShot(as音效, clip);
    }

    /// <summary>Plays music piece <paramref name="ID"/> from its start.</summary>
    public void 播放音乐(int ID)
    {
        _当前音乐 = 音乐组[ID];
        if (_当前音乐 is not null) 输出.Play(as音乐, _当前音乐, 音乐循环);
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

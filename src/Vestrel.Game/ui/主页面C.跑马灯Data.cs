namespace Vestrel.Game.ui;

public sealed partial class 主页面C
{
    /// <summary>One news line of the marquee and the rounds it has been shown in.</summary>
    public sealed class 跑马灯Data
    {
        public string 内容 = "";

        public int 已播放次数;
    }
}

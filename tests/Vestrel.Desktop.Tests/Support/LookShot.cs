namespace Vestrel.Desktop.Tests.Support;

/// <summary>One screenshot of the look scene with the pixel rects of its parts, shared by the checks on it.</summary>
public sealed class LookShot : IDisposable
{
    public LookShot()
    {
        Folder = Directory.CreateTempSubdirectory("vestrel-look-").FullName;
        PngPath = Path.Combine(Folder, "look.png");
        Run = AppRun.Start(["look", "--screenshot", PngPath, "--frames", "3"]);
        if (Run.ExitCode != 0 || !File.Exists(PngPath)) throw new InvalidOperationException("The look scene did not render.\n" + Run);
        Image = Png.Read(PngPath);
    }

    public string Folder { get; }
    public string PngPath { get; }
    public AppRun Run { get; }
    public Png Image { get; }

    public PixelRect Rect(string name) => PixelRect.Parse(Run.Value("rect." + name));

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder harms nothing.
        }
    }
}

namespace Vestrel.Desktop.Tests.Support;

/// <summary>One screenshot of a test-app scene with what it printed, shared by the checks on it.</summary>
public abstract class SceneShot : IDisposable
{
    protected SceneShot(string scene, int frames)
    {
        Folder = Directory.CreateTempSubdirectory($"vestrel-{scene}-").FullName;
        PngPath = Path.Combine(Folder, scene + ".png");
        Run = AppRun.Start([scene, "--screenshot", PngPath, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (Run.ExitCode != 0 || !File.Exists(PngPath)) throw new InvalidOperationException($"The {scene} scene did not render.\n" + Run);
        Image = Png.Read(PngPath);
    }

    public string Folder { get; }
    public string PngPath { get; }
    public AppRun Run { get; }
    public Png Image { get; }

    /// <summary>The pixel rect the scene printed for the object <paramref name="name"/>.</summary>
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
        GC.SuppressFinalize(this);
    }
}

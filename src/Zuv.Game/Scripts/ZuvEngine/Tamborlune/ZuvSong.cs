using Tamborlune.Json;
using Utils.FileUtilities.Implementation;

namespace Tamborlune;

/// <summary>A chart. It is a view of the parsed document, so that what is edited here is what gets saved.</summary>
public sealed partial class ZuvSong
{
    private SongInternal.Root dataRoot = new();
    private FileUtils? _fileUtils;

    public enum DataReadType
    {
        /// <summary>The path of a built-in resource.</summary>
        AsLocalFile,
        AsRawJson,
    }

    /// <summary>The first four are the lanes of the side that the section names, the others those of the other side.</summary>
    public enum NoteType
    {
        Left, Down, Up, Right,
        RLeft, RDown, RUp, RRight,
    }

    public List<ZuvSection> Sections { get; private set; } = [];

    public string? SongName { get => Block.SongSong; set => Block.SongSong = value; }

    public long Bpm { get => Block.Bpm; set => Block.Bpm = value; }

    public float Speed { get => Block.Speed; set => Block.Speed = value; }

    public bool NeedVoices { get => Block.NeedsVoices; set => Block.NeedsVoices = value; }

    public string? Player1 { get => Block.Player1; set => Block.Player1 = value; }

    public string? Player2 { get => Block.Player2; set => Block.Player2 = value; }

    private SongInternal Block => dataRoot.song ?? throw new InvalidOperationException("No chart has been read.");

    [Inject]
    public void Construct(FileUtils fileUtils) => _fileUtils = fileUtils;

    /// <summary>Throws if the chart is missing or damaged, and then leaves the model as it was.</summary>
    public void Initialize(string data, DataReadType readType)
    {
        var root = SongInternal.Root.Parse(readType == DataReadType.AsRawJson ? data : Resources.Require<TextAsset>(data).Text);
        if (root.song is not { Notes: { } sections })
            throw new InvalidDataException("The chart has no song block with notes.");

        Sections = sections.ConvertAll(section => new ZuvSection(section));
        dataRoot = root;
        Block.Construct(_fileUtils);
    }

    public void SaveSong(string savePath)
    {
        Log.Info("Compiling song...");
        foreach (var (index, section) in Sections.Index())
        {
            Log.Info($"Section {index}");
            section.Compile(Bpm);
        }

        Log.Info($"Compiled! Saving to {savePath}");
        AtomicFile.Write(savePath, dataRoot.ToJson());
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>
/// Collects a stage's pictures and nodes, from the back to the front. Everything is drawn in hundredths of a world unit,
/// around the camera's resting point, with y growing downwards: the singers stand at (±200, 240), the drummer at (0, 150).
/// </summary>
internal sealed class StageSet(string template)
{
    /// <summary>How far from the centre the widest screen can see.</summary>
    public const float HalfWidth = 1300;

    public const float HalfHeight = 540;

    private const float PixelsPerUnit = 110;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    // Dropping each colour's lowest bit doesn't show, and makes the lit layers' files markedly smaller.
    private static readonly byte[] AllLevels = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
    private static readonly byte[] EvenLevels = [.. AllLevels.Select(level => (byte)(level & ~1))];
    private static readonly SKPaint Coarsen = new()
    {
        ColorFilter = SKColorFilter.CreateTable(AllLevels, EvenLevels, EvenLevels, EvenLevels),
    };

    private readonly Atlas _atlas = new(PixelsPerUnit);
    private readonly string _name = Path.GetFileName(template);
    private readonly List<Piece> _planes = [];
    private List<Piece> _plane = [];
    private int _order = -90;

    private string AtlasPath => $"Stages/{_name}";

    /// <summary>The full width of the stage between two heights.</summary>
    public static SKRect Band(float top, float bottom) => new(-HalfWidth, top, HalfWidth, bottom);

    public static SKRect Around(float x, float y, float reachX, float reachY) =>
        new(x - reachX, y - reachY, x + reachX, y + reachY);

    /// <summary>Starts a group of pieces that share a distance.</summary>
    /// <param name="parallax">1 for the sky, 0 where the singers stand; below 0 is in front of them.</param>
    public void Plane(string name, float parallax = 0)
    {
        _plane = [];
        _planes.Add(new Piece(name)
        {
            Components = parallax == 0 ? [] : [new { Type = "ParallaxEffect", ParallaxFactor = parallax }],
            Children = _plane,
        });
        if (parallax < 0)
            _order = Math.Max(_order, 11);
    }

    /// <param name="detail">The share of the full resolution to spend: far and soft things need less.</param>
    public Cutout Cut(string name, SKRect area, Action<SKCanvas> draw, float detail = 1)
    {
        var density = detail * PixelsPerUnit / 100;
        _atlas.Add(name, (int)float.Round(area.Width * density), (int)float.Round(area.Height * density), canvas =>
        {
            canvas.SaveLayer(Coarsen);
            canvas.Scale(density);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
            canvas.Restore();
        });
        return new Cutout(name, new SKPoint(area.MidX, area.MidY), new SKSize(1 / detail, 1 / detail));
    }

    public void Paint(string name, SKRect area, Action<SKCanvas> draw, float detail = 1) =>
        _plane.Add(Show(name, Cut(name, area, draw, detail), SKPoint.Empty, _order++));

    /// <summary>Fills the screen with colours spread from its top down to a horizon.</summary>
    public void Wash(string name, float horizon, params SKColor[] colors)
    {
        const int Width = 16, Height = 256;
        var area = SKRect.Inflate(Band(-HalfHeight, HalfHeight), 200, 60);
        _atlas.Add(name, Width, Height, canvas =>
        {
            canvas.Clear(colors[^1]);
            canvas.Graded(Shapes.Box(0, 0, Width, float.Round(Height * (horizon - area.Top) / area.Height)), colors);
        }, border: 1);
        var stretch = new SKSize(area.Width / Width * PixelsPerUnit / 100, area.Height / Height * PixelsPerUnit / 100);
        _plane.Add(Show(name, new Cutout(name, SKPoint.Empty, stretch), SKPoint.Empty, _order++));
    }

    /// <summary>Copies of a light that come on one after another. Times are in seconds.</summary>
    public void Blink(Cutout light, IEnumerable<SKPoint> places, float show, float fade, float pause)
    {
        var name = $"{light.Name}_{_planes.Count}_{_plane.Count}";
        List<Piece> lights = [.. places.Select((place, i) => Show($"{name}_{i}", light, place, _order) with { Active = false })];
        _order++;
        var animation = new
        {
            Type = "CityLightsAnimation",
            Lights = lights.Select(piece => piece.Name),
            FadeDuration = fade,
            ShowDuration = show,
            PauseDuration = pause,
        };
        _plane.Add(new Piece(name) { Components = [animation], Children = lights });
    }

    /// <summary>Something that crosses the screen at one height, again and again. It needs a plane without parallax.</summary>
    /// <param name="parts">What it is made of, and how far along from its middle each part is.</param>
    public void Cross(float y, Crossing crossing, params (Cutout Cutout, float X)[] parts)
    {
        var name = $"passing_{parts[0].Cutout.Name}";
        _plane.Add(new Piece(name)
        {
            Position = WorldVector.Of(new SKPoint(-3 * HalfWidth, y)),
            Components = [crossing],
            Children = [.. parts.Select((part, i) => Show($"{name}_{i}", part.Cutout, new SKPoint(part.X, 0), _order++))],
        });
    }

    /// <summary>Something that flies along three straight lines, turning 20° clockwise at each corner.</summary>
    public void Shoot(Cutout cutout, SKPoint[] corners, float delay, float move, float wait)
    {
        var animation = new
        {
            Type = "CyclicCurvedPassAnimation",
            StartPoint = WorldVector.Of(corners[0]),
            ControlPoint1 = WorldVector.Of(corners[1]),
            ControlPoint2 = WorldVector.Of(corners[2]),
            EndPoint = WorldVector.Of(corners[3]),
            StartDelay = delay,
            MoveDuration = move,
            WaitDuration = wait,
        };
        var piece = Show(cutout.Name, cutout, corners[0], _order++);
        piece.Components.Add(animation);
        _plane.Add(piece);
    }

    public void Save(DirectoryInfo content)
    {
        _atlas.Save(content, AtlasPath);
        var file = Path.Combine(content.FullName, template + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(new Piece(_name) { Children = _planes }, Json) + "\n");
    }

    private Piece Show(string name, Cutout cutout, SKPoint place, int order) => new(name)
    {
        Position = WorldVector.Of(place + cutout.Centre),
        Scale = cutout.Scale is { Width: 1, Height: 1 } ? null : new WorldVector(cutout.Scale.Width, cutout.Scale.Height, 1),
        Components = [new { Type = "SpriteRenderer", Sprite = $"{AtlasPath}#{cutout.Name}", Order = order }],
    };
}

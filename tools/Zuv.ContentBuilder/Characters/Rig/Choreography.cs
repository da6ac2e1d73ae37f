namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>The moves that all singers share.</summary>
/// <param name="SwayDrawings">Drawings in one round of the looping idle.</param>
/// <param name="BopHolds">Frames for each drawing of the idle bop.</param>
/// <param name="SingHolds">Frames for each drawing of a sung note.</param>
internal sealed record Choreography(int SwayDrawings, int[] BopHolds, int[] SingHolds)
{
    public static readonly Choreography Nimble = new(10, [1, 2, 2, 3, 3, 3], [1, 1, 2, 3]);

    /// <summary>Fewer drawings, held longer: it reads as weight, and keeps a big character's atlases small.</summary>
    public static readonly Choreography Heavy = new(7, [2, 3, 4, 5], [1, 2, 4]);

    private static readonly Pose Rest = new();

    private static readonly Pose Forward = new()
    {
        Lean = 1.15f,
        Squash = 0.05f,
        Nod = -9,
        Mouth = 0.75f,
        Mood = Mood.Fierce,
        Lead = new(0.98f, 0.02f),
        Trail = new(0.6f, -0.58f),
    };

    private static readonly Pose Back = new()
    {
        Lean = -1,
        Nod = 3,
        Mouth = 0.7f,
        Pucker = 0.75f,
        Mood = Mood.Bright,
        Lead = new(0.85f, -0.2f),
        Trail = new(0.88f, 0.14f),
    };

    private static readonly Pose Low = new()
    {
        Lean = 0.1f,
        Squash = 1.1f,
        Nod = 9,
        Mouth = 0.5f,
        Pucker = 0.35f,
        Mood = Mood.Fierce,
        Lead = new(0.8f, -0.45f),
        Trail = new(0.42f, -0.52f),
    };

    private static readonly Pose High = new()
    {
        Lean = -0.1f,
        Squash = -0.72f,
        Nod = -14,
        Mouth = 1,
        Pucker = 0.2f,
        Mood = Mood.Bliss,
        Lead = new(0.95f, 0.34f),
        Trail = new(1.04f, 0.36f),
    };

    public IEnumerable<Clip> Opponent() =>
        [Sway("Idle Loop"), Bop("Idle"), .. Lanes(Back, Forward).Select(lane => Sing(lane.Name, lane.Pose))];

    /// <summary>The player faces left, so the left lane is forwards.</summary>
    public IEnumerable<Clip> Player() =>
    [
        Sway("TS Idle Loop"),
        Bop("TS Idle"),
        .. Lanes(Forward, Back).Select(lane => Sing($"TS {lane.Name}", lane.Pose)),
        .. Lanes(Forward, Back).Select(lane => Miss($"TS {lane.Name} Miss", lane.Pose)),
    ];

    private static (string Name, Pose Pose)[] Lanes(Pose left, Pose right) =>
        [("Sing Left", left), ("Sing Down", Low), ("Sing Up", High), ("Sing Right", right)];

    private Clip Sway(string name) => Clip.Cycle(name, SwayDrawings + 2, SwayDrawings, phase =>
    {
        var pose = Rest with { Ripple = phase };
        return pose with
        {
            Squash = 0.04f + 0.16f * pose.Wave(),
            Lean = 0.07f * pose.Wave(0.25f),
            Nod = 2.5f * pose.Wave(0.12f),
            Swing = 0.45f * pose.Wave(0.3f),
            Lead = Rest.Lead with { Y = Rest.Lead.Y - 0.07f * pose.Wave(0.15f) },
            Trail = Rest.Trail with { X = Rest.Trail.X + 0.05f * pose.Wave(0.15f) },
        };
    });

    // Lands on the beat, rebounds, and ends a little tall: the wind-up for the next one.
    private Clip Bop(string name) => Clip.Keyed(
        name,
        BopHolds,
        (0, Rest with { Squash = 0.42f, Lean = 0.1f, Nod = 2, Swing = 0.7f, Trail = new(0.36f, -0.6f) }),
        (0.18f, Rest with { Squash = 0.46f, Lean = 0.14f, Nod = 7, Swing = -0.3f, Ripple = 0.2f, Lead = new(0.72f, -0.38f) }),
        (0.55f, Rest with { Squash = 0.04f, Nod = 1, Swing = -0.6f, Ripple = 0.6f }),
        (1, Rest with { Squash = -0.1f, Lean = -0.04f, Nod = -2, Swing = 0.1f, Ripple = 1 }));

    // The first frame overshoots while loose parts still lag; they whip past as the body settles.
    private Clip Sing(string name, Pose pose) => Clip.Keyed(
        name,
        SingHolds,
        (0, pose.Towards(Rest, -0.14f) with { Swing = Lag(pose), Ripple = 0.1f }),
        (0.55f, pose.Towards(Rest, 0.04f) with { Swing = -0.5f * Lag(pose), Ripple = 0.35f }),
        (1, pose.Towards(Rest, 0.08f) with { Ripple = 0.5f }));

    private static Clip Miss(string name, Pose aim)
    {
        var pose = Rest.Towards(aim, 0.9f) with
        {
            Mood = aim.Mood == Mood.Fierce ? Mood.Wince : Mood.Shock,
            Mouth = 0.5f,
            Pucker = 0.2f,
            Lead = new(0.7f, -0.6f),
        };
        return Clip.Keyed(
            name,
            [3, 4],
            (0, pose with { Nod = pose.Nod - 7, Swing = 1.2f, Sweat = 0.55f, Trail = new(0.95f, 0.3f) }),
            (1, pose.Towards(Rest, 0.1f) with { Nod = pose.Nod + 7, Swing = -1, Sweat = 1, Ripple = 0.5f }));
    }

    private static float Lag(Pose pose) => Math.Clamp(pose.Squash + pose.Lean, -1, 1);
}

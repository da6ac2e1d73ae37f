/*
 * Sets up the rooftop stage as planes from the sky to a ledge in the foreground, and draws its
 * sky, clock tower, train and viaduct. Build passes most of the drawing to the set as callbacks,
 * and the roof and ledge are painted by the other methods of this class. Track is the height
 * shared by the moving train and the viaduct it runs on. Roof calls Viaduct, so the viaduct
 * belongs to the roof's picture, in front of the train's plane.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.StageSet;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

/// <summary>A flat roof downtown, level with the elevated railway.</summary>
internal static partial class Rooftops
{
    /// <summary>
    /// Top of the rails. The carriages are drawn with their wheels resting on y 0, so Build can use
    /// this directly as their height.
    /// </summary>
    private const float Track = -44;

    public static void Build(StageSet set)
    {
        set.Plane("Sky", parallax: 0.9f);
        set.Wash("sky", 40, 0xFF140D2E, 0xFF24154A, 0xFF522862, 0xFFA8546C);
        set.Paint("stars", Band(-540, -200), Heavens, detail: 0.6f);

        set.Plane("Uptown", parallax: 0.75f);
        // Roof heights dip in the middle: 330 at x 0, rising to 440 from x 550 outwards.
        new Skyline(11, 130, x => 330 + Math.Min(Math.Abs(x) / 5, 110), 0.7f, 0xFF3E235A, 0xFF9E6082)
            .AddTo(set, "uptown", Band(-400, 130), fog: 0xC07A3E66, detail: 0.55f);

        set.Plane("Downtown", parallax: 0.55f);
        // The foot is at -205 + 335 = 130, the base line of the downtown skyline. That skyline is
        // added afterwards and hides the lower part.
        set.Paint("clock_tower", Around(70, -130, 90, 260), canvas => canvas.At(70, -205, () => ClockTower(canvas)));
        // The dip again, from 190 in the middle to 380 from x 665 outwards.
        new Skyline(14, 130, x => 190 + Math.Min(Math.Abs(x) / 3.5f, 190), 1, 0xFF2E1D4E, 0xFFE0A070)
            .AddTo(set, "downtown", Band(-370, 130), fog: 0xB06A365F, detail: 0.7f, busyWindows: 20);

        // Railway and Roof both leave parallax at its default, so the train and its viaduct stay
        // aligned.
        set.Plane("Railway");
        var car = set.Cut("carriage", Around(0, -50, 190, 56), canvas => Carriage(canvas, leads: false));
        var engine = set.Cut("engine", Around(0, -50, 190, 56), canvas => Carriage(canvas, leads: true));
        var timetable = new Crossing(3.6f, 19, 1) { SoundOffset = 0.6f, Sounds = ["Sounds/train_1", "Sounds/train_2"] };
        // The cars are 360 apart and their bodies 344 long, which leaves gaps of 16. The engine
        // has its nose on the right and therefore takes the rightmost place.
        set.Cross(Track, timetable, (car, -540), (car, -180), (car, 180), (engine, 540));

        set.Plane("Roof");
        set.Paint("roof", Band(-400, 540), Roof);

        // Negative parallax, against the positive values of the distant planes, for the layer
        // nearest the viewer.
        set.Plane("Ledge", parallax: -0.15f);
        set.Paint("ledge", Band(260, 560), Ledge, detail: 0.6f);
    }

    private static void Heavens(SKCanvas canvas)
    {
        var dice = new Random(12);
        canvas.Stars(dice, 130, -220);
        canvas.Halo(-170, -280, 80, Moon.Sheer(0.1f));
        // Cutting a disc of radius 30, moved by (15, -10), out of one of radius 34 leaves a
        // crescent that is thickest at the lower left.
        canvas.Fill(Circle(-170, -280, 34).Less(Circle(-155, -290, 30)), 0xFFE3CDBE);
        foreach (var (x, y, width) in new[] { (380, -320, 340), (-470, -320, 380), (900, -380, 440), (-1000, -400, 380) })
            canvas.Cloud(dice, x, y, width, 0xFF4A2762, 0xFF683672);
    }

    /// <summary>
    /// The origin is the centre of the clock face, not the foot, so the hour marks can be turned
    /// around (0, 0).
    /// </summary>
    private static void ClockTower(SKCanvas canvas)
    {
        var stone = new SKColor(0xFF281846);
        var tower = Svg("M-42 335V58L-52 48V-48H-58V-56H-46Q-14-84-8-128H-3L0-170L3-128H8Q14-84 46-56H58V-48H52V48L42 58V335Z");
        canvas.Fill(tower, stone);
        canvas.Edged(tower, 0xFF5C3A74, 4, 2);
        canvas.Line("M-22 76v56M0 76v56M22 76v56M-22 160v56M0 160v56M22 160v56M0-72v-12", stone.Darker(0.6f), 8);
        canvas.Halo(0, 0, 88, Lamplight.Sheer(0.25f));
        canvas.Fill(Circle(0, 0, 42), stone.Darker(0.6f));
        canvas.Fill(Circle(0, 0, 37), 0xFFDDB48A);
        canvas.Stroke(Circle(0, 0, 23), stone.Sheer(0.3f), 1.2f);
        // Twelve marks, from 0 to 330 degrees. Each lies between radius 27 and 33, outside the
        // ring at 23 and inside the face's edge at 37.
        foreach (var degrees in Every(30, 0, 330))
            canvas.At(0, 0, () => canvas.Line("M0-27v-6", stone, 2.4f), degrees);
        canvas.Line("M-4-17L0 0L-22-15", stone, 3.6f);
    }

    /// <summary>
    /// Draws either an ordinary car or the engine. Each kind has its own seed, but Build cuts the
    /// ordinary car once and uses it three times, so those three carry the same passengers.
    /// </summary>
    private static void Carriage(SKCanvas canvas, bool leads)
    {
        var (steel, glass) = (new SKColor(0xFF574A84), new SKColor(0xFFB98F78));
        var dice = new Random(leads ? 5 : 8);
        // Reaches left past the body, which starts at -172, to bridge the gap to the next car.
        canvas.Line("M-186-40H100", Ink, 22);
        canvas.Line("M-132-8h.1M-108-8h.1M108-8h.1M132-8h.1M-50-14H50", Ink, 17);
        canvas.Line("M-110-92h60M40-92h60", steel.Darker(0.5f), 9);
        var body = leads ? Svg("M-172-14V-80Q-172-90-160-90H130Q164-90 178-36V-14Z") : Box(-172, -90, 344, 76, 10);
        canvas.Solid(body, steel);
        canvas.Within(body, () =>
        {
            canvas.Line("M-180-32H180", 0xFF9A4C72, 8);
            canvas.Line("M-180-22H180M-180-82H180", steel.Darker(), 1.6f);
            foreach (var x in new[] { -156, -70, -22, 26, 116 })
            {
                // The engine's front window is 70 wide and would end at x 186, beyond the nose at
                // 178, so it relies on the clip to the body for its slanted edge.
                var window = Box(x, -74, leads && x > 100 ? 70 : 40, 30, 5);
                canvas.Inked(window, glass, 1.6f);
                // The ears are picked before the chance is rolled, so an empty seat uses up that
                // pick as well.
                var ears = dice.Pick("M-7-16l1-10l6 7l6-7l1 10z", "M-6-16q-4-18 3-16l3 14l3-14q7-2 3 16z", "M4-16l13 4l-13 4z");
                if (dice.Chance(0.7f))
                    canvas.At(
                        x + 20,
                        -43,
                        () => canvas.Fill(Svg(ears).Plus(Circle(0, -13, 8), Oval(0, 0, 12, 8)), steel.Darker(0.4f)),
                        scaleX: 0.9f);
            }

            foreach (var x in new[] { -108, 76 })
            {
                canvas.Stroke(Box(x, -78, 30, 62, 3), steel.Darker(0.55f), 2);
                canvas.Line($"M{x + 8} -68v18m14 0v-18", glass, 7);
            }
        });
        if (leads)
            canvas.Fill(Oval(175, -26, 5, 6), Moon);
    }

    /// <summary>
    /// Deck, truss and signal are placed from Track, but the legs start at a fixed y 0. With Track
    /// at -44 the lower beam ends at 6 and covers their tops, so a change of Track must be carried
    /// over to the legs.
    /// </summary>
    private static void Viaduct(SKCanvas canvas)
    {
        var steel = new SKColor(0xFF1F1540);
        foreach (var x in Every(440, -1100, 1100))
            canvas.Line(
                $"M{x - 13} 0V120M{x + 13} 0V120M{x - 13} 20l26 24l-26 24l26 24M{x - 80} 2q60 6 67 64M{x + 80} 2q-60 6-67 64",
                steel,
                6);
        // Each chevron is 27.5 + 27.5 = 55 wide, the same as the step, so they join into one
        // zigzag between the two beams.
        foreach (var x in Every(55, -1320, 1320))
            canvas.Line($"M{x} {Track + 10}l27.500 34l27.500-34", steel, 4.5f);
        canvas.Fill(Strip(Track, Track + 13), steel);
        canvas.Fill(Strip(Track + 42, Track + 50), steel);
        canvas.Fill(Strip(Track, Track + 2), 0xFF6B4478);
        canvas.Line($"M470 {Track}v-96", steel, 5);
        canvas.Fill(Box(460, Track - 124, 20, 42, 10), steel);
        canvas.Fill(Circle(470, Track - 112, 4.5f), 0xFF4FA88E);
    }
}

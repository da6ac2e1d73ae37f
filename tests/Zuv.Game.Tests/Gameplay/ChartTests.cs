/*
 * Checks reading, editing and saving of song charts in JSON. Read turns text into a ZuvSong, and
 * the tests then change it, save it to a temporary folder and look at the raw JSON or load it
 * again through SongInternal. ZuvSection keeps two views of the same notes, its Notes and the
 * document's sectionNotes, and an edit has to reach both.
 */
using System.Text.Json.Nodes;
using Tamborlune;
using Tamborlune.Json;
using Utils.FileUtilities.Implementation;
using static Tamborlune.ZuvSong;

namespace Zuv.Game.Tests.Gameplay;

public class ChartTests
{
    private const string Json = """
        { "bpm": 7, "unknown": true,
          "song": { "song": "Rain", "player2": "Olvar", "bpm": 120, "speed": 1.5, "sectionLengths": [1, "a"],
          "notes": [
            { "mustHitSection": true, "sectionNotes": [[100.50, 9.7, 0, 42], [200, 1, 0], [200.0, 1, 500]] },
            { "sectionNotes": [], "changeBPM": true } ] } }
        """;

    [Fact]
    public void Saving_keeps_digits_and_unused_members_and_tidies_the_notes()
    {
        using var engine = new TestEngine();
        using var folder = new TemporaryFolder();
        var chart = Read(Json);
        chart.Speed = 2;
        chart.Sections[1].AddNote(new ZuvNote(900, 6, 125));

        chart.SaveSong(folder["rain.json"]);

        var saved = JsonNode.Parse(File.ReadAllText(folder["rain.json"]))!;
        // The times keep their digits (100.50, 200.0), 9.7 is cut to 9 and the fourth value goes.
        // Two notes at the same time both stay, and a section without a bpm gets the song's 120.
        Assert.Equal(
            """{"mustHitSection":true,"typeOfSection":0,"lengthInSteps":0,"sectionNotes":["""
            + """[100.50,9,0],[200,1,0],[200.0,1,500]],"bpm":120}""",
            saved["song"]!["notes"]![0]!.ToJsonString());
        Assert.EndsWith("""[[900,6,125]],"bpm":120,"changeBPM":true}""", saved["song"]!["notes"]![1]!.ToJsonString());
        Assert.Equal(("7", """[1,"a"]"""), (saved["bpm"]!.ToJsonString(), saved["song"]!["sectionLengths"]!.ToJsonString()));

        var block = new SongInternal(null, null, 1, false, null, 1);
        block.Construct(new FileUtils());
        var loaded = block.LoadSong(folder["rain.json"]).song!;
        Assert.Equal(("Rain", "Olvar", 2), (loaded.SongSong, loaded.Player2, loaded.Speed));
    }

    [Fact]
    public void A_save_that_cannot_finish_leaves_the_old_chart_whole()
    {
        using var engine = new TestEngine();
        using var folder = new TemporaryFolder();

        // As long a name as a file may have, which leaves no room for a temporary one beside it.
        var path = folder[new string('r', 250) + ".json"];
        File.WriteAllText(path, Json);
        var chart = Read(Json);
        chart.Speed = 2;

        Assert.ThrowsAny<Exception>(() => chart.SaveSong(path));

        Assert.Equal(Json, File.ReadAllText(path));
    }

    [Fact]
    public void Editing_keeps_the_notes_and_the_document_in_step()
    {
        var document = new NoteInternal { sectionNotes = [[200, 1, 0], [200, 1, 500], [300, 2, 0], [400, 3, 0]] };
        var section = new ZuvSection(document);

        section.RemoveNote(section.Notes[0]);
        // Found by its first two values alone: 300.0 equals 300, and the third value, 999 against
        // 0, is ignored.
        section.RemoveNote(new ZuvNote(300.0m, 2, 999));
        section.ModifyNote(section.Notes[1], new ZuvNote(450, 0, 0));

        var refusal = Assert.Throws<ArgumentException>(() => section.RemoveNote(new ZuvNote(200, 2, 0)));
        Assert.Equal("Note not found!", refusal.Message);
        // A copy with equal values is refused: the note to change has to be the section's own
        // object.
        Assert.Throws<ArgumentOutOfRangeException>(() => section.ModifyNote(new ZuvNote(450, 0, 0), new ZuvNote(1, 1, 1)));
        Assert.Equal([[200, 1, 500], [450, 0, 0]], document.sectionNotes);
        Assert.Equal(document.sectionNotes, section.Notes.Select(note => note.ConvertToNote()));
    }

    /// <summary>
    /// The texts fail at different depths: cut-off JSON, no song, no notes, a null section, a note
    /// of two values, and 3000000000, which is more than an int's 2147483647. The chart must
    /// therefore not change until the whole text has been read.
    /// </summary>
    [Theory]
    [InlineData("""{ "song": """)]
    [InlineData("""{ "notes": [] }""")]
    [InlineData("""{ "song": { "bpm": 100 } }""")]
    [InlineData("""{ "song": { "notes": [null] } }""")]
    [InlineData("""{ "song": { "notes": [{ "sectionNotes": [[1, 2]] }] } }""")]
    [InlineData("""{ "song": { "notes": [{ "sectionNotes": [[1, 3000000000, 0]] }] } }""")]
    public void A_damaged_chart_is_refused_and_the_last_one_kept(string damaged)
    {
        var chart = Read(Json);

        Assert.ThrowsAny<Exception>(() => chart.Initialize(damaged, DataReadType.AsRawJson));

        Assert.Equal(("Rain", 2), (chart.SongName, chart.Sections.Count));
    }

    private static ZuvSong Read(string json)
    {
        var chart = new ZuvSong();
        chart.Initialize(json, DataReadType.AsRawJson);
        return chart;
    }
}

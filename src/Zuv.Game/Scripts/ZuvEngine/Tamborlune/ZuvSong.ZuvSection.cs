using Tamborlune.Json;

namespace Tamborlune;

public partial class ZuvSong
{
    /// <summary>Note i is always the note of the document's entry i.</summary>
    public sealed class ZuvSection
    {
        private readonly NoteInternal dataNote;

        public ZuvSection(NoteInternal? section)
        {
            dataNote = section ?? throw new InvalidDataException("Song Root is null.");
            Notes = Entries.ConvertAll(entry => entry is [var time, var type, var length, ..]
                ? new ZuvNote(time, type, length)
                : throw new InvalidDataException("A note needs a time, a type and a length."));
        }

        public List<ZuvNote> Notes { get; }

        /// <summary>The section is player one's: types 0 to 3 are theirs, and the camera is on them.</summary>
        public bool MustHitSection { get => dataNote.MustHitSection; set => dataNote.MustHitSection = value; }

        private List<List<decimal>> Entries => dataNote.sectionNotes ??= [];

        public void AddNote(ZuvNote? newNote)
        {
            Entries.Add((newNote ?? throw new ArgumentException("NewNote is null.")).ConvertToNote());
            Notes.Add(newNote);
        }

        public ZuvNote ModifyNote(ZuvNote? toModify, ZuvNote newProperties)
        {
            var index = Notes.IndexOf(toModify ?? throw new ArgumentException("ToModify is null."));
            Entries[index] = newProperties.ConvertToNote();
            return Notes[index] = newProperties;
        }

        /// <summary>Removes this very note, or else the last one with its time and type.</summary>
        public void RemoveNote(ZuvNote? removeNote)
        {
            var index = Notes.IndexOf(removeNote ?? throw new ArgumentException("RemoveNote is null."));
            if (index < 0)
                index = Entries.FindLastIndex(entry => entry[0] == removeNote.Time && entry[1] == (int)removeNote.Type);
            if (index < 0)
                throw new ArgumentException("Note not found!");

            Entries.RemoveAt(index);
            Notes.RemoveAt(index);
        }

        /// <summary>Writes the notes as they are now into the document.</summary>
        internal void Compile(long bpm)
        {
            dataNote.Bpm = bpm;
            Entries.Clear();
            foreach (var (index, note) in Notes.Index())
            {
                Log.Info($"Compiling note {index}");
                Entries.Add(note.ConvertToNote());
            }
        }
    }
}

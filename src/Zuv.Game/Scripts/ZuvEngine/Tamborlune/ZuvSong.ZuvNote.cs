namespace Tamborlune;

public partial class ZuvSong
{
    public sealed class ZuvNote(decimal time, decimal noteType, decimal length)
    {
        /// <summary>Milliseconds on the song clock.</summary>
        public decimal Time { get; set; } = time;

        /// <summary>Any whole number; the lane is what is left of it after dividing by four.</summary>
        public NoteType Type { get; set; } = (NoteType)(int)noteType;

        /// <summary>Milliseconds that it is held; 0 for a tap.</summary>
        public decimal Length { get; set; } = length;

        public List<decimal> ConvertToNote() => [Time, (int)Type, Length];
    }
}

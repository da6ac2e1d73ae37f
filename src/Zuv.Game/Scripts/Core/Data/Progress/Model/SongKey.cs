/*
 * Identifies a song by value, so a newly built key finds its dictionary entry.
 */
namespace Core.Data.Progress.Model;

public readonly record struct SongKey(int SeasonId, string SongName);

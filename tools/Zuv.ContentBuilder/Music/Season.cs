/*
 * Groups songs under one opponent, whose voice SongStep uses for them.
 */
using Zuv.ContentBuilder.Music.Studio;

namespace Zuv.ContentBuilder.Music;

internal sealed record Season(int Id, string Title, Singer Opponent, string Stage, bool NeedAds, Song[] Songs);

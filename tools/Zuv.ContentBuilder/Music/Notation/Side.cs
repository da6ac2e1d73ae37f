/*
 * Names who sings; Both is 3, which Score.Phrases splits into two phrases.
 */
namespace Zuv.ContentBuilder.Music.Notation;

[Flags]
internal enum Side
{
    Opponent = 1,
    Player = 2,
    Both = Opponent | Player,
}

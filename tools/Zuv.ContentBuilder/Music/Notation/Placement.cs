/*
 * Sets which bars of its passage a figure sounds in.
 */
namespace Zuv.ContentBuilder.Music.Notation;

internal enum Placement
{
    Throughout,
    FirstBar,
    LastBar,
}

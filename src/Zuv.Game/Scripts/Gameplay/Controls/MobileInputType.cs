/*
 * Names four directions, numbered 0 to 3 in the order left, down, up, right.
 */
namespace Gameplay.Controls;

public enum MobileInputType
{
    Left,
    Down,
    Up,
    Right,
}

/*
 * Gives the prefix of every stored key; changing it hides what players have already saved.
 */
namespace Core.Data.PlayerState.Config;

public sealed class PlayerStateConfig
{
    public readonly string PLAYERSTATE_PREFIX = "state";
}

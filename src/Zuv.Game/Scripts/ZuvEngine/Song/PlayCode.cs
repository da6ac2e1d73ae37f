using System.Reflection;
using System.Runtime.CompilerServices;
using Gameplay.Controls;

namespace ZuvEngine;

/// <summary>Code that first runs in mid-song. Left to the JIT, it makes the first hit the slowest frame.</summary>
internal static class PlayCode
{
    private const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] _types =
    [
        typeof(Song), typeof(Player), typeof(PlayerStat), typeof(NoteObject), typeof(NoteControlData), typeof(NoteButton),
        typeof(NoteArrow), typeof(RatingObject), typeof(ParticleBurst), typeof(StateAnimator), typeof(Input),
    ];

    /// <summary>Any thread may call this.</summary>
    public static void Compile()
    {
        foreach (var method in _types.SelectMany(type => type.GetMethods(OwnMembers)).Where(method => !method.IsGenericMethod))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

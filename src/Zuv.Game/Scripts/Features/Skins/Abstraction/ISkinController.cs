using Features.Skins.Model;
using static Features.Skins.Config.SkinControllerConfig;

namespace Features.Skins.Abstraction;

public interface ISkinController
{
    SkinType CurrentSkin { get; }

    /// <summary>The catalogue, in the order it is shown in.</summary>
    IReadOnlyDictionary<SkinType, SkinModel> Skins { get; }

    /// <summary>Holds only the skins that the player has bought or watched an ad for.</summary>
    IReadOnlyDictionary<SkinType, SkinProgressModel> SkinProgress { get; }

    string ResourcePath { get; }

    Task Initialize();

    void SetCurrentSkin(SkinType type);

    bool IsUnlocked(SkinType type);

    /// <summary>Counts one watched ad, and unlocks the skin if that was the last it costs.</summary>
    void ProceedAdWatch(SkinType type);

    void UnlockSkin(SkinType type);
}

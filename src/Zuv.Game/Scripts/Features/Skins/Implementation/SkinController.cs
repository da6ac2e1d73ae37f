/*
 * Loads the skin catalogue, and keeps the current skin and the player's progress towards the
 * others. Initialize has to finish first, because the catalogue is empty until then and looking up
 * a price in it throws. Changes to the current skin or to the progress are written to the player's
 * state straight away.
 */
using System.Text.Json;
using Core.Data.PlayerState.Abstraction;
using Features.Skins.Abstraction;
using Features.Skins.Config;
using Features.Skins.Model;
using Utils.FileUtilities.Implementation;
using static Features.Skins.Config.SkinControllerConfig;

namespace Features.Skins.Implementation;

public sealed class SkinController(SkinControllerConfig config, IFileUtils fileUtils, IPlayerState playerState) : ISkinController
{
    private OrderedDictionary<SkinType, SkinModel> _skins = [];
    private Dictionary<SkinType, SkinProgressModel> _progress = [];

    public SkinType CurrentSkin { get; private set; }

    public IReadOnlyDictionary<SkinType, SkinModel> Skins => _skins;

    public IReadOnlyDictionary<SkinType, SkinProgressModel> SkinProgress => _progress;

    public string ResourcePath => config.SKINS_SCENARIO_PATH;

    public async Task Initialize()
    {
        var asset = await fileUtils.LoadResourceAsync<TextAsset>(ResourcePath) ?? throw Resources.Missing(ResourcePath);
        // The catalogue has to be in place before LoadCurrentSkin, which checks the stored skin
        // against it.
        _skins = ParseSkins(asset.Text);
        LoadSkinProgress();
        LoadCurrentSkin();
    }

    public void SetCurrentSkin(SkinType type)
    {
        CurrentSkin = type;
        playerState.Set(config.CURRENT_SKIN_KEY, type);
    }

    /// <summary>
    /// A free skin needs no progress entry, and one with a price is locked while it has none. A
    /// type that isn't in the catalogue throws.
    /// </summary>
    public bool IsUnlocked(SkinType type) => _skins[type].IsFree || _progress.GetValueOrDefault(type) is { IsUnlocked: true };

    public void ProceedAdWatch(SkinType type)
    {
        var adsCost = _skins[type].adsCost;
        // With a cost of 3, the first two ads are counted and saved, and the third goes to
        // UnlockSkin, which saves the count along with the unlock.
        if (++ProgressOf(type).AdWatchCount < adsCost)
            SaveSkinProgress();
        else
            UnlockSkin(type);
    }

    public void UnlockSkin(SkinType type)
    {
        // Only records the unlock; no crystals are taken here.
        ProgressOf(type).IsUnlocked = true;
        SaveSkinProgress();
    }

    private static OrderedDictionary<SkinType, SkinModel> ParseSkins(string json)
    {
        var skins = JsonSerializer.Deserialize<OrderedDictionary<SkinType, SkinModel>>(json, Json.Options);
        // A JSON null in place of the catalogue or of a skin is refused here, so that later
        // lookups can read a price without a null check.
        if (skins == null || skins.ContainsValue(null!))
            throw new JsonException("The catalogue must be an object with an object for each skin.");
        return skins;
    }

    /// <summary>
    /// Adds an empty entry at first use, but leaves saving to the caller.
    /// </summary>
    private SkinProgressModel ProgressOf(SkinType type) => _progress.GetValueOrDefault(type) ?? (_progress[type] = new());

    /// <summary>
    /// The check accepts only skins in the catalogue, so a stored one that is no longer listed
    /// gives way to the default.
    /// </summary>
    private void LoadCurrentSkin() =>
        CurrentSkin = playerState.GetOrDefault(config.CURRENT_SKIN_KEY, config.DEFAULT_SKIN, _skins.ContainsKey);

    /// <summary>
    /// Stored progress with a null entry fails the check, and the dictionary already in the field
    /// is kept.
    /// </summary>
    private void LoadSkinProgress() =>
        _progress = playerState.GetOrDefault(config.SKINS_PROGRESS_KEY, _progress, stored => !stored.ContainsValue(null!));

    private void SaveSkinProgress() => playerState.Set(config.SKINS_PROGRESS_KEY, _progress);
}

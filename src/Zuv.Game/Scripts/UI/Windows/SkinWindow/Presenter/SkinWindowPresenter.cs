/*
 * Runs the skin window: it builds buttons for the skins, previews the one clicked, and lets the
 * player wear it or unlock it with crystals or ads. Initialize builds the buttons before it picks
 * the preview, because the choice is made among them. DisplaySkin sets _currentActiveSkin, and the
 * select, ad and crystal handlers act on it. When a skin is previewed, worn or credited with an
 * ad, SetupActiveSkinView redraws the labels and buttons from the controller's state.
 */
using Core.Data.PlayerState.Abstraction;
using Core.UIController;
using Core.UIController.Signals;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using Tools.Advertisements.AdPlacements.Abstraction;
using UI.Elements;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.SkinWindow.Config;
using UI.Windows.SkinWindow.View.Elements;
using UI.Windows.SkinWindow.View.Model;
using static Core.UIController.UIControllerConfig;
using static Features.Skins.Config.SkinControllerConfig;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace UI.Windows.SkinWindow.Presenter;

/// <summary>The skin "in use" is the one that the player wears; the "active" one is in the preview, and may be locked.</summary>
public sealed class SkinWindowPresenter(
    ISkinController skinController,
    SkinButtonFactory buttonFactory,
    SignalBus signalBus,
    SkinWindowConfig config,
    IAdPlacementManager adPlacementManager,
    ICrystalController crystalController,
    IPlayerState playerState) : AbstractPresenter<SkinWindowViewModel>
{
    /// <summary>
    /// Holds only skins whose poster was found, so it can have fewer entries than the catalogue.
    /// </summary>
    private readonly Dictionary<SkinType, SkinButtonView> _skinButtons = [];
    private SkinType _currentActiveSkin;

    public void Initialize()
    {
        OpenSkinHUD();
        SetupSkinButtons();
        SetupLastActiveSkin();
    }

    public void OnSelectButtonClick()
    {
        if (skinController.CurrentSkin != _currentActiveSkin)
            SelectSkin(_currentActiveSkin);
    }

    public void OnAdButtonClick() => adPlacementManager.ShowPlacementAd(OnAdRewardReceived);

    public void OnCrystalButtonClick()
    {
        // The debit comes first, so a refused payment ends here with nothing unlocked.
        if (!crystalController.DebitCrystals(skinController.Skins[_currentActiveSkin].crystalCost))
        {
            signalBus.ShowMessage("Not enough crystals to unlock this skin");
            return;
        }

        skinController.UnlockSkin(_currentActiveSkin);
        SelectSkin(_currentActiveSkin);
    }

    public void OnCloseButtonClick()
    {
        // This window gave the HUD a state of its own instead of hiding it, so it restores the
        // previous state and does not use DismissWindow.
        OpenPreviousHUD();
        signalBus.Fire(new UICloseWindowSignal { WindowType = UIWindowType.SkinWindow });
    }

    private void OpenSkinHUD() => signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Skin });

    private void OpenPreviousHUD() => signalBus.Fire<HUDRestorePreviousStateSignal>();

    private void SetupSkinButtons()
    {
        var skins = skinController.Skins.Keys.ToList();
        // Zip pairs by position, so the posters have to come in the order of the skins list.
        foreach (var (skin, poster) in skins.Zip(CharacterPoster.LoadAll(skins.ConvertAll(PathOf), config.SKIN_ANIMATION_NAME)))
        {
            // A skin without a poster gets no button and can't be previewed.
            if (poster is not var (character, animation, sprite))
                continue;

            _skinButtons[skin] = buttonFactory.Create(
                sprite,
                isInUse: skin == skinController.CurrentSkin,
                isActive: false,
                new Vector3(character.skinScale),
                character.skinOffset,
                animation.IsFlip,
                _view.SkinButtonsParent,
                () => OnSkinButtonClick(skin));
            // Create takes no locked flag, so the lock icon is set afterwards.
            _skinButtons[skin].ToggleLocked(!IsUnlocked(skin));
        }
    }

    private void SetupLastActiveSkin()
    {
        if (_skinButtons.Count == 0)
            return;

        // In order of preference: the last preview, the worn skin, the first button. If the last
        // preview has no button but the worn skin does, the worn skin is shown. The third choice
        // is itself a key, so First finds a match.
        SkinType[] choices = [ReadLastActiveSkin(), skinController.CurrentSkin, _skinButtons.Keys.First()];
        DisplaySkin(choices.First(_skinButtons.ContainsKey));
        ScrollToActiveSkin().Forget();
    }

    private SkinType ReadLastActiveSkin()
    {
        var skin = playerState.GetEnumOrDefault(config.LAST_ACTIVE_SKIN_KEY, skinController.CurrentSkin);
        if (!skinController.Skins.ContainsKey(skin))
            Log.Warning($"The skin that was last previewed, {skin}, is not in the catalogue.");
        // A skin missing from the catalogue is still returned; the caller passes over it because
        // it has no button.
        return skin;
    }

    private async Task ScrollToActiveSkin()
    {
        var list = _view.ScrollRect;
        // Waits a frame so that the new buttons can be laid out before their bounds are read.
        await Wait.NextFrame(list.Lifetime);

        var button = _skinButtons[_currentActiveSkin].Rect;
        // A button that is already wholly in view leaves the list where it is.
        if (button.ScreenBounds.Min.X >= list.Rect.ScreenBounds.Min.X
            && button.ScreenBounds.Max.X <= list.Rect.ScreenBounds.Max.X)
            return;

        var viewportWidth = list.Rect.Size.X;
        // Turns the offset that would centre the button into a share of the scrollable width. With
        // the button at 500, a viewport of 400 and content of 1000, it is (500 - 200) / 600 = 0.5.
        var centred = (button.AnchoredPosition.X - viewportWidth / 2) / (_view.SkinButtonsParent.Size.X - viewportWidth);
        // A button near either end gives a value outside 0 to 1, and the list then stops at its
        // edge.
        list.NormalizedPosition = Math.Clamp(centred, 0, 1);
    }

    private void OnSkinButtonClick(SkinType skin)
    {
        // A click on the skin already in the preview is ignored, so its animation does not start
        // over.
        if (skin != _currentActiveSkin)
            DisplaySkin(skin);
    }

    private void DisplaySkin(SkinType skin)
    {
        // Clears the old highlight first, so that only the new button keeps one.
        DeactivateAllButtons();
        _skinButtons[skin].ToggleActive(true);
        SetCurrentActiveSkin(skin);
        SetupActiveSkinAnimation(Resources.Require<Character>(PathOf(skin)));
        SetupActiveSkinView(skin);
    }

    private void DeactivateAllButtons()
    {
        foreach (var button in _skinButtons.Values)
            button.ToggleActive(false);
    }

    private void SetCurrentActiveSkin(SkinType skin)
    {
        _currentActiveSkin = skin;
        // Saved at each preview and not at selection, so a locked skin can be the one shown next
        // time.
        playerState.SetEnum(config.LAST_ACTIVE_SKIN_KEY, skin);
    }

    private void SetupActiveSkinAnimation(Character character)
    {
        _view.NameLabel.Text = character.characterName;
        _view.SpriteAnimator.spriteAnimations = character.animations;
        _view.SpriteAnimator.Node.LocalScale = new Vector3(character.skinScale);
        _view.SpriteAnimator.Play(config.SKIN_ANIMATION_NAME);

        // The first frame is the button's picture. The others are decoded while it shows, rather than when they are due.
        if (_view.SpriteAnimator.CurrentAnimation is { Frames: var frames })
            MainThread.Offload(() => frames.ConvertAll(frame => frame.Sprite)).Forget();
    }

    private void SetupActiveSkinView(SkinType skin)
    {
        var model = skinController.Skins[skin];
        var (isWorn, isLocked) = (skin == skinController.CurrentSkin, !IsUnlocked(skin));

        _view.InUseLabel.Node.Active = isWorn;
        _view.LockedLabel.Node.Active = isLocked;
        // A locked skin with an ad cost of 3 and a crystal cost of 0 shows the ad button alone.
        _view.SelectButton.Node.Active = !isWorn && !isLocked;
        _view.AdButton.Node.Active = isLocked && model.adsCost > 0;
        _view.CrystalButton.Node.Active = isLocked && model.crystalCost > 0;
        // Reads the two flags set just above, so it has to come after them.
        _view.OrLabel.Node.Active = _view.AdButton.Node.Active && _view.CrystalButton.Node.Active;
        // A skin with no progress entry counts as zero ads watched, as in "0 / 3".
        _view.AdButtonLabel.Text = $"{skinController.SkinProgress.GetValueOrDefault(skin)?.AdWatchCount ?? 0} / {model.adsCost}";
        _view.CrystalButtonLabel.Text = $"{model.crystalCost}";
        // Keeps the list in step with the preview: after an unlock this takes the lock icon off
        // the button.
        _skinButtons[skin].ToggleLocked(isLocked);
    }

    private void OnAdRewardReceived()
    {
        skinController.ProceedAdWatch(_currentActiveSkin);
        // One ad may not be enough. Until the controller reports the skin unlocked, only the view
        // with its counter is redrawn; after that the skin is put on at once.
        if (skinController.IsUnlocked(_currentActiveSkin))
            SelectSkin(_currentActiveSkin);
        else
            SetupActiveSkinView(_currentActiveSkin);
    }

    private void SelectSkin(SkinType skin)
    {
        // The controller changes first, since SetupActiveSkinView compares the skin with
        // CurrentSkin.
        skinController.SetCurrentSkin(skin);
        foreach (var (other, button) in _skinButtons)
            button.ToggleInUse(other == skin);
        SetupActiveSkinView(skin);
    }

    /// <summary>
    /// A progress entry decides where there is one; without it, only a free skin counts as
    /// unlocked.
    /// </summary>
    private bool IsUnlocked(SkinType skin) =>
        skinController.SkinProgress.GetValueOrDefault(skin)?.IsUnlocked ?? skinController.Skins[skin].IsFree;

    /// <summary>
    /// The SkinType name is also the resource name, so renaming a member means renaming its
    /// resource.
    /// </summary>
    private string PathOf(SkinType skin) => $"{config.SKIN_PATH}/{skin}";
}

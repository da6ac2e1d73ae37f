/*
 * Places the receptors, bars, score labels and camera to suit the screen's shape and the scroll
 * options. LayOut sets the camera first, then has CentreLanes or SplitLanes place the lanes, and
 * both use ShowReceptors to choose which side is visible. ShowBattle moves nothing: it switches
 * the battle display on or off.
 */
using ZuvEngine;
using static Utils.ScreenUtils.Config.ScreenHelperConfig;

// Fits the lanes and the battle canvas to the screen's shape.
public partial class Song
{
    /// <summary>The world y of the receptors.</summary>
    public const float ReceptorRow = 4.45f;

    private const float RowDepth = 15;
    /// <summary>
    /// Player one's row stands at plus this x, player two's at minus it.
    /// </summary>
    private const float SideRowX = 3.6f;

    private void LayOut(AspectType aspect)
    {
        // healthY and durationY are read only with downscroll, laneMargin only when the lanes are
        // centred.
        var (healthY, durationY, laneMargin) = aspect switch
        {
            AspectType.Square => (210, -225, Options.NOTE_CONTAINER_OFFSET_SQUARE),
            AspectType.UltraWide => (120, -130, Options.NOTE_CONTAINER_OFFSET_ULTRA_WIDE),
            _ => (150, -170, Options.NOTE_CONTAINER_OFFSET_STANDARD),
        };
        var isUltraWide = aspect == AspectType.UltraWide;

        uiCamera.Size = _defaultZoom;
        // The receptors stay at y 4.45 and the camera moves instead: from 2 they appear 2.45 above
        // its centre, from 7 they appear 2.55 below it.
        uiCamera.Node.Position = new Vector3(0, Options.OPTIONS_DOWNSCROLL ? 7 : 2, -10);
        if (Options.OPTIONS_DOWNSCROLL)
        {
            healthBar.AnchoredPosition = new Vector2(0, healthY);
            songDurationObject.AnchoredPosition = new Vector2(0, durationY);
            playerOneScoringObject.AnchoredPosition = new Vector2(0, 25);
            playerTwoScoringObject.AnchoredPosition = new Vector2(160, isUltraWide ? 280 : 315);
        }
        else
        {
            healthBar.AnchoredPosition = new Vector2(0, isUltraWide ? -120 : -140);
            playerOneScoringObject.AnchoredPosition = new Vector2(-160, 45);
            playerTwoScoringObject.AnchoredPosition = new Vector2(160, 45);
        }

        if (Options.OPTIONS_MIDDLECROLL)
            CentreLanes(laneMargin);
        else
            SplitLanes();

        playerOneScoringObject.Active = ShowsPlayerOneScore;
        playerTwoScoringObject.Active = false;
    }

    private void CentreLanes(float margin)
    {
        // A lone player's side takes the middle and the other side's receptors are hidden. With
        // two players, both rows keep the place and visibility they had.
        if (!Player.twoPlayers)
        {
            ShowReceptors(playerOne: !Player.playAsEnemy, playerTwo: Player.playAsEnemy);
            (Player.playAsEnemy ? player2Notes : player1Notes).Position = new Vector3(0, ReceptorRow, RowDepth);
        }

        // These edges come from the camera, so its size and position must be set beforehand, as
        // LayOut does. With edges at -8 and 8 and a margin of 1.5, the containers land at -6.5 and
        // 6.5.
        var (left, right) = (uiCamera.ViewportToWorld(Anchor.BottomLeft).X, uiCamera.ViewportToWorld(Anchor.BottomRight).X);
        leftNoteContainer.Position = leftNoteContainer.Position with { X = left + margin };
        rightNoteContainer.Position = rightNoteContainer.Position with { X = right - margin };
    }

    private void SplitLanes()
    {
        ShowReceptors(playerOne: true, playerTwo: true);
        player1Notes.Position = new Vector3(SideRowX, ReceptorRow, RowDepth);
        player2Notes.Position = new Vector3(-SideRowX, ReceptorRow, RowDepth);
    }

    private void ShowReceptors(bool playerOne, bool playerTwo)
    {
        for (var lane = 0; lane < Lane.Count; lane++)
            (player1NoteSprites[lane].Enabled, player2NoteSprites[lane].Enabled) = (playerOne, playerTwo);
    }

    private void ShowBattle(bool isShown)
    {
        player1Notes.Active = player2Notes.Active = healthBar.Active = isShown;
        // Switches the labels and not their objects, whose Active flag is LayOut's to set.
        playerOneScoringText.Enabled = playerTwoScoringText.Enabled = isShown;
        songDurationObject.Active = isShown && Options.OPTIONS_SONG_DURATION;
    }
}

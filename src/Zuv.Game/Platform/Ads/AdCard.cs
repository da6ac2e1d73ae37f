using Zuv.Game.Templates;

namespace Zuv.Game.Platform;

/// <summary>What is shown in place of an ad: a countdown that can be walked out on.</summary>
public sealed class AdCard : AdOverlay
{
    public const string TemplatePath = "Prefabs/Ads/AdCard";
    public const int Seconds = 5;

    /// <summary>Clicking it is clicking the ad.</summary>
    public required Button Picture { get; init; }

    public required Image Dial { get; init; }

    public required Label Count { get; init; }

    public required Image Check { get; init; }

    /// <summary>One for each second, lit when that has passed.</summary>
    public required IReadOnlyList<Image> Stars { get; init; }

    public required Label Hint { get; init; }

    public bool HasFinished { get; private set; }

    public void Play(bool isRewarded) => StartRoutine(CountDown(isRewarded));

    private static void Pop(Node node, float from)
    {
        node.LocalScale = new Vector3(from);
        node.ScaleTo(1, 0.35f).Eased(Ease.BackOut).Unscaled();
    }

    private IEnumerable<Wait> CountDown(bool isRewarded)
    {
        var start = Time.UnscaledElapsed;
        Hint.Text = isRewarded ? "Stay to the end to earn your reward" : "The game goes on in a moment";
        for (var passed = 0; passed < Seconds; passed++)
        {
            Count.Text = $"{Seconds - passed}";
            Pop(Dial.Node, from: 0.85f);
            var next = start + TimeSpan.FromSeconds(passed + 1);
            yield return Wait.Until(() => Time.UnscaledElapsed >= next);
            Stars[passed].Color = Theme.Gold;
            Pop(Stars[passed].Node, from: 1.7f);
        }

        HasFinished = true;
        (Count.Node.Active, Check.Node.Active) = (false, true);
        (Hint.Text, Hint.Color) = (isRewarded ? "Reward earned!" : "Thank you for waiting", Theme.Gold);
        Dial.Color = Theme.Gold;
        CloseButton.Colors = ButtonColors.From(Theme.Go);
        Pop(Dial.Node, from: 0.6f);
    }
}

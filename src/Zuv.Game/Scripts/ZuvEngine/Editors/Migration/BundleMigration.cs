/*
 * Leads from the confirm screen through the process screen to the complete screen while a
 * BundleConverter does the work. OnStart lists the waiting bundles, ConvertBundles runs the
 * conversion, and ConvertDone reports from the lists and count that the converter gathered on the
 * way. An error that ends the run is kept in _failure, which decides the wording of the report.
 */
using Zuv.Game.Templates;

namespace Zuv.Game.Editors;

/// <summary>The screens around a <see cref="BundleConverter"/>.</summary>
public sealed class BundleMigration : Component
{
    private readonly BundleConverter _converter = new(Application.ShippedFolder);
    /// <summary>
    /// Null as long as no run was cut short by an exception.
    /// </summary>
    private string? _failure;

    public required Label progressText { get; init; }

    public required Image progressImage { get; init; }

    public required Node confirmScreen { get; init; }

    public required Node processScreen { get; init; }

    public required Node completeScreen { get; init; }

    public required Listing WaitingList { get; init; }

    public required Label Summary { get; init; }

    public required Listing LeftAloneList { get; init; }

    /// <summary>
    /// BundleConverter builds both the difficulty's key and its chart's file name from the result:
    /// "Hard/Ex?" becomes "HardEx".
    /// </summary>
    public static string StripIllegalCharacters(string input) => string.Concat(input.Where(c => !"?<>:\"/\\|*".Contains(c)));

    public void ConvertBundles()
    {
        (confirmScreen.Active, processScreen.Active) = (false, true);
        try
        {
            // Steps is lazy, so this enumeration is what does the work; each report arrives after
            // the change it follows.
            foreach (var step in _converter.Steps())
                (progressText.Text, progressImage.FillAmount) = step;
        }
        catch (Exception error)
        {
            // Trouble with a single bundle or song mostly ends up in the converter's lists; what
            // arrives here stopped the whole run, such as a top folder that is a link.
            _failure = error.Reason();
        }

        ConvertDone();
    }

    public void ConvertDone()
    {
        // This comes before the list is filled, because a failed removal adds an entry to
        // LeftAlone.
        _converter.RemoveOldFolderIfEmpty();
        (Summary.Text, Summary.Color) = (_failure, _converter.DeliveredCount) switch
        {
            (not null, _) => ($"The migration stopped, and can be run again. {_failure}", Theme.Danger),
            (_, 0) => ($"No bundles were moved from\n{_converter.OldFolder}", Theme.Moon),
            (_, 1) => ($"1 bundle is now in\n{_converter.NewFolder}", Theme.Moon),
            (_, var count) => ($"{count} bundles are now in\n{_converter.NewFolder}", Theme.Moon),
        };
        LeftAloneList.Refill(
            [
                .. _converter.LeftAlone.Select(left => ($"{left.Name} was left as it is", left.Reason)),
                .. _converter.HalfDone.Select(half => ($"{half.Name} is half converted: its chart is still Chart.json", half.Reason)),
            ],
            (list, left) => list.Remark("icon_alert", left.Item1, left.Item2));
        // After a stopped run an empty list proves nothing, so it makes no such claim.
        LeftAloneList.EmptyText = _failure == null ? "Nothing was left behind." : "";
        (completeScreen.Active, processScreen.Active) = (true, false);
    }

    public void ReturnToMenu() => Scenes.Load("Title").Forget();

    protected override void OnStart()
    {
        WaitingList.EmptyText = $"There are no bundles in\n{_converter.OldFolder}";
        WaitingList.Refill(_converter.Waiting, (list, bundle) => list.Remark("icon_folder", Path.GetFileName(bundle), bundle));
    }
}

namespace Zuv.ContentBuilder;

/// <summary>Renders one family of files under the content folder.</summary>
internal interface IContentStep
{
    /// <summary>The word that selects this step on the command line.</summary>
    string Name { get; }

    void Render(DirectoryInfo content);
}

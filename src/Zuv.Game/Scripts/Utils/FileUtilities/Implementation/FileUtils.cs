/*
 * Reads text from disk or, for names with "//", from the web, and loads typed resources
 * asynchronously.
 */
namespace Utils.FileUtilities.Implementation;

public sealed class FileUtils : IFileUtils
{
    public string LoadTextFile(string fileName)
    {
        if (!fileName.Contains("//"))
            return File.ReadAllText(fileName);

        // Only an answer without an error counts; otherwise the failure is logged below.
        if (Web.GetAsync(fileName).GetAwaiter().GetResult() is { Error: null } answer)
            return answer.Text;

        Log.Info("[FileManager] Error reading by web request: " + fileName);
        return "";
    }

    public Task<T?> LoadResourceAsync<T>(string path) where T : class => Resources.LoadAsync<T>(path);
}

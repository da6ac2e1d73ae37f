namespace Utils.FileUtilities.Implementation;

public interface IFileUtils
{
    /// <summary>Reads a file or, if the name holds "//", a web address, and blocks until it has.</summary>
    /// <returns>An empty text if a web request fails. A file that can't be read throws.</returns>
    string LoadTextFile(string fileName);

    /// <returns>Null if there is no resource of that type.</returns>
    Task<T?> LoadResourceAsync<T>(string path) where T : class;
}

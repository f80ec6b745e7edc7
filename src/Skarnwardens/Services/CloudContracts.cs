namespace Skarnwardens.Services;

/// <summary>What the cloud window shows.</summary>
enum CloudWindowState
{
    Open,
    NoConnect,
    CanSave,
    CanLoad,
    Saving,
    Loading,
}

/// <summary>The menu that shows the cloud's results and restores a document. It is there only while it is shown.</summary>
interface ICloudMenu
{
    void ChangeCloudWind(CloudWindowState state);

    /// <summary>Writes a read document into the store and restarts the menu.</summary>
    void RestoreFromCloud(byte[] document);
}

/// <summary>Builds the cloud document from the whole store, and writes one back.</summary>
interface ICloudDocument
{
    byte[] Write();

    /// <summary>Writes the document into the store, telling its progress from 1 to 99.</summary>
    /// <returns>False for empty, cut or malformed content, which leaves the store as it was.</returns>
    bool Read(byte[] document, Action<int> progress);
}

/// <summary>The document of the whole store, as <see cref="CloudDocument"/> writes and reads it.</summary>
sealed class StoreDocument : ICloudDocument
{
    public byte[] Write() => System.Text.Encoding.UTF8.GetBytes(CloudDocument.Write());

    public bool Read(byte[] document, Action<int> progress)
    {
        string json;
        try
        {
            json = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(document);
        }
        catch (System.Text.DecoderFallbackException)
        {
            return false;
        }
        // The window shows 100 only once the menu restarts.
        return CloudDocument.Read(json, value => progress(Math.Min(value, 99))).Restored;
    }
}

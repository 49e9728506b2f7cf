using System.Net;

namespace OrbitShore.Engine;

/// <summary>Copies a file to an FTP server. It blocks until the transfer is over.</summary>
public static class FtpUploader
{
    const int ChunkBytes = 2048;

    /// <returns>Whether the server took the whole file. A failure is neither thrown nor logged.</returns>
    public static bool Upload(string filename, string server, string username, string password, string initialPath)
    {
        try
        {
            using var file = File.OpenRead(filename);
            var folders = initialPath.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
            var path = string.Join('/', folders.Append(Path.GetFileName(filename)).Select(Uri.EscapeDataString));

#pragma warning disable SYSLIB0014 // The advice is to use HttpClient, which speaks no FTP.
            var request = (FtpWebRequest)WebRequest.Create($"ftp://{server}/{path}");
#pragma warning restore SYSLIB0014
            request.Method = WebRequestMethods.Ftp.UploadFile;
            request.Credentials = new NetworkCredential(username, password);
            (request.KeepAlive, request.UseBinary, request.ContentLength) = (false, true, file.Length);

            using (var upload = request.GetRequestStream())
                file.CopyTo(upload, ChunkBytes);
            request.GetResponse().Dispose();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

using Wendle.Engine.Assets;
using Wendle.Engine.Net;
using Wendle.Framework.Core;
using Wendle.Framework.Web;

namespace Wendle.Framework.Assets;

/// <summary>The framework's front for web requests. Every address may also be a local path.</summary>
public sealed class WWWDownloader : MonoSingleton<WWWDownloader>
{
    private readonly Dictionary<string, Transfer> dictWebRequest = [];
    private readonly Dictionary<string, Routine> dictCoroutine = [];
    private readonly Dictionary<string, TaskCompletionSource<bool>> dictTcs = [];

    /// <summary>A GET that ends after one of the handlers has run. An HTTP error status is a failure.</summary>
    public async Task StartDownloadRawData(string address, Action<Received>? success, Action<string>? failure) =>
        (await Transfer.Get(address)).Report(success, failure);

    /// <summary>Fetches a bundle and opens it. The handler owns it.</summary>
    public async Task StartDownloadAsssetBundle(string address, Action<Bundle>? success, Action<string>? failure)
    {
        string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        string? error = (await Transfer.Download(address, path)).Error;
        if (error is null && Open(path, out error) is { } bundle)
            success?.Invoke(bundle);
        else
            failure?.Invoke(error!);
    }

    /// <summary>
    /// Downloads into a file, reporting progress every second frame. The task says whether it succeeded, and is cancelled if the
    /// download is stopped. Unless it succeeds, a file already there stays as it was.
    /// </summary>
    public Task<bool> StartDownload(
        string address,
        string savePath,
        Action<float>? progress,
        Action<string>? success,
        Action<string>? failure)
    {
        var completion = new TaskCompletionSource<bool>();
        if (!dictTcs.TryAdd(address, completion))
        {
            failure?.Invoke($"{address} is already being downloaded");
            return Task.FromResult(false);
        }

        var request = dictWebRequest[address] = Transfer.Download(address, savePath);
        dictCoroutine[address] = StartRoutine(Watch());
        return completion.Task;

        IEnumerator<Wait?> Watch()
        {
            while (!request.IsDone)
            {
                yield return Wait.NextFrame;
                yield return Wait.NextFrame;
                Guard.Run(progress, request.Progress);
            }

            // A progress handler may have stopped the download.
            if (completion.Task.IsCompleted)
                yield break;

            Forget(address);
            if (request.Error is { } error)
            {
                Guard.Run(progress, 0);
                Guard.Run(failure, error);
            }
            else
            {
                Guard.Run(success, savePath);
            }

            completion.SetResult(request.Error is null);
        }
    }

    public void StopDownload(string address)
    {
        if (!dictTcs.TryGetValue(address, out var completion))
            return;

        dictWebRequest[address].Abort();
        dictCoroutine[address].Stop();
        Forget(address);
        completion.SetCanceled();
    }

    public void StopAllDownload()
    {
        foreach (string address in dictTcs.Keys.ToArray())
            StopDownload(address);
    }

    protected override void OnDestroy()
    {
        StopAllDownload();
        base.OnDestroy();
    }

    /// <summary>An open bundle keeps its file readable, so the file's name can go at once.</summary>
    private static Bundle? Open(string path, out string? error)
    {
        try
        {
            error = null;
            return Bundle.Open(path, AppConfig.Config?.AssetBundleEncryptKey);
        }
        catch (BundleException fault)
        {
            error = fault.Message;
            return null;
        }
        finally
        {
            File.Delete(path);
        }
    }

    private void Forget(string address)
    {
        dictWebRequest.Remove(address);
        dictCoroutine.Remove(address);
        dictTcs.Remove(address);
    }
}

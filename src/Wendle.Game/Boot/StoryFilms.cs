namespace Wendle.Game.Boot;

/// <summary>
/// Unpacks the story's films to where the film player reads them, unless they are there already. The films are large, and there
/// are more with every chapter, so they are written in the background, one after the other and a piece at a time: the start
/// waits for none of them, and the story waits only for the film that it is about to play, which goes ahead of the rest.
/// </summary>
public sealed class StoryFilms : IFrameSystem, IDisposable
{
    private static readonly string[] Names = ["1001.mp4", "1109.mp4", "1202.mp4", "1305.mp4", "1401.mp4", "1502.mp4", "1504.mp4"];

    private readonly Dictionary<string, TaskCompletionSource> copies = [];
    private readonly LinkedList<FilmCopy> queue = [];
    private readonly Lock gate = new();
    private readonly List<string> unreported = [];
    private readonly CancellationTokenSource stopping = new();
    private Task copying = Task.CompletedTask;

    public static StoryFilms Current => AppLocal<StoryFilms>.Value;

    FramePhase IFrameSystem.Phase => FramePhase.Output;

    /// <summary>Starts the copies, in the order of the story.</summary>
    public void CopyTo(string folder)
    {
        var assets = GameManager.AssetMgr;
        var loader = assets.ResABLoader;
        foreach (string name in Names)
        {
            if (!assets.HasBundle(ABGroup.videos, name))
            {
                MyLog.Log($"This build has no film {name}.");
                continue;
            }

            string bundle = $"{ABGroup.videos}/{name}";
            queue.AddLast(new FilmCopy(name, $"{loader.ABDataPath}{bundle}", $"{folder}/{name}", () => loader.OpenApart(bundle)));
            copies[name] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            unreported.Add(name);
        }
        var token = stopping.Token;
        copying = Task.Run(() => CopyAll(token), CancellationToken.None);
    }

    /// <summary>Waits until the film's copy is done, which at the pace of a player it long is, and tells if it failed.</summary>
    public void WaitFor(string name)
    {
        if (!copies.TryGetValue(name, out var copy))
            return;
        lock (gate)
        {
            if (queue.FirstOrDefault(film => film.Name == name) is { } film)
            {
                queue.Remove(film);
                queue.AddFirst(film);
            }
        }
        ((IAsyncResult)copy.Task).AsyncWaitHandle.WaitOne();
        Report(name);
    }

    void IFrameSystem.Step()
    {
        for (int i = unreported.Count - 1; i >= 0; i--)
        {
            if (copies[unreported[i]].Task.IsCompleted)
                Report(unreported[i]);
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        copying.Wait();
        stopping.Dispose();
    }

    /// <summary>Copies the films one at a time, the first in the queue next; whatever a stop cuts short is copied at the next start.</summary>
    private void CopyAll(CancellationToken cancellation)
    {
        while (Next() is { } film)
        {
            var done = copies[film.Name];
            try
            {
                film.Copy(cancellation);
                done.SetResult();
            }
            catch (OperationCanceledException)
            {
                done.SetCanceled(CancellationToken.None);
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        }
    }

    /// <summary>The next film to copy, or none once all are done or the game stops, when the rest are let go uncopied.</summary>
    private FilmCopy? Next()
    {
        lock (gate)
        {
            if (stopping.IsCancellationRequested)
            {
                foreach (var left in queue)
                    copies[left.Name].SetCanceled(CancellationToken.None);
                queue.Clear();
            }
            if (queue.First is not { } first)
                return null;
            queue.RemoveFirst();
            return first.Value;
        }
    }

    private void Report(string name)
    {
        if (!unreported.Remove(name))
            return;
        if (copies[name].Task.Exception?.InnerException is { } failure)
            MyLog.LogError($"The film {name} cannot be copied: {failure.Message}");
    }

    /// <summary>One film's bundle and copy, for a background thread, which must not touch what the main thread uses.</summary>
    private sealed record FilmCopy(string Name, string BundlePath, string CopyPath, Func<Bundle> OpenBundle)
    {
        public void Copy(CancellationToken cancellation)
        {
            // A copy is stamped with its bundle's time. Since a copy is never seen half written, one with that stamp is whole and
            // current; an updated bundle, or a copy touched since, has another.
            var bundleTime = File.GetLastWriteTimeUtc(BundlePath);
            if (File.Exists(CopyPath) && File.GetLastWriteTimeUtc(CopyPath) == bundleTime)
                return;

            using var bundle = OpenBundle();
            // The films can be unpacked again at any start, so a copy need not survive a power cut.
            AtomicFile.Write(CopyPath, file => bundle.CopyTo(Name, file, cancellation), flushToDisk: false);
            File.SetLastWriteTimeUtc(CopyPath, bundleTime);
        }
    }
}

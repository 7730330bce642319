using Wendle.Engine.Net;

namespace Wendle.Framework.Web;

/// <summary>Hands the outcome of a web request to one of two handlers.</summary>
internal static class TransferReports
{
    public static void Report(this Transfer ended, Action<Received>? success, Action<string>? failure)
    {
        if (ended.Error is { } error)
            failure?.Invoke(error);
        else
            success?.Invoke(ended.Data);
    }

    /// <summary>Waits in a routine of the owner, so that nothing is reported to an owner that has gone.</summary>
    public static void ReportWhenDone(this Transfer request, Component owner, Action<Received>? success, Action<string>? failure)
    {
        owner.StartRoutine(Watch());

        IEnumerator<Wait?> Watch()
        {
            yield return Wait.Until(() => request.IsDone);
            request.Report(success, failure);
        }
    }
}

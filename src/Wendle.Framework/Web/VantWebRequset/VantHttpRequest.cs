/*
 * Starts a GET or a form POST as a Transfer and returns to the caller at once. The private Report
 * awaits the transfer and hands it to TransferReports, which calls the failure handler if there is
 * an error and the success handler otherwise.
 */
using Wendle.Engine.Net;

namespace Wendle.Framework.Web.VantWebRequset;

/// <summary>Web requests that report to handlers on the main thread.</summary>
public static class VantHttpRequest
{
    public static void HttpGetRequest(
        string address, Action<Received>? success, Action<string>? failure, IReadOnlyDictionary<string, string>? headers = null) =>
        Report(Transfer.Get(address, headers), success, failure);

    public static void HttpPostRequest(
        string address,
        IEnumerable<KeyValuePair<string, string>> form,
        Action<Received>? success,
        Action<string>? failure,
        IReadOnlyDictionary<string, string>? headers = null) =>
        Report(Transfer.Post(address, new FormUrlEncodedContent(form), headers), success, failure);

    /// <summary>
    /// No component owns the request, unlike in ReportWhenDone, so a handler is called even when
    /// the screen that asked has gone.
    /// </summary>
    private static async void Report(Transfer request, Action<Received>? success, Action<string>? failure) =>
        (await request).Report(success, failure);
}

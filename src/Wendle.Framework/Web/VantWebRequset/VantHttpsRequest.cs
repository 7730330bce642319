/*
 * Sends requests in two ways. The Https pair holds the calling thread in BlockingRequest and gives
 * the outcome twice, as the return value and through a handler. The VantWWW pair starts a Transfer
 * and returns at once, and a routine of the given component reports later.
 */
using System.Text;
using Wendle.Engine.Net;
using Wendle.Framework.Log;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Wendle.Framework.Web.VantWebRequset;

/// <summary>Secure web requests that block the caller, and plain ones that run as a component's routine.</summary>
public static class VantHttpsRequest
{
    /// <summary>What a blocking request returns when it has failed.</summary>
    public const string Failed = "error";

    private static readonly TimeSpan GetTimeLimit = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan PostTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>The post data is not sent.</summary>
    public static string HttpsGetRequest(
        string address,
        string? postData,
        Headers? headers = null,
        string? accept = null,
        string? contentType = null,
        Action<string>? success = null,
        Action<string>? failure = null)
    {
        // A content type needs a body to belong to, if only an empty one.
        var body = string.IsNullOrEmpty(contentType) ? null : Body("");
        var all = With(headers, accept, contentType);
        // The send is passed as a delegate so that it runs inside Exchange's try, which turns its
        // exceptions into a return value.
        return Exchange(() => BlockingRequest.Send(HttpMethod.Get, address, body, all, GetTimeLimit), success, failure);
    }

    public static string HttpsPostRequest(
        string address,
        string? postData,
        Headers? headers = null,
        string? accept = null,
        string? contentType = null,
        Action<string>? success = null,
        Action<string>? failure = null)
    {
        var all = With(headers, accept, contentType);
        return Exchange(() => BlockingRequest.Send(HttpMethod.Post, address, Body(postData), all, PostTimeLimit), success, failure);
    }

    /// <summary>Neither the data nor the headers are sent.</summary>
    public static void VantWWWGet(
        Component mono, string address, string? data, Headers? headers, Action<string>? success, Action<string>? failure) =>
        Transfer.Get(address).ReportWhenDone(mono, answer => success?.Invoke(answer.Text), failure + (error => MyLog.LogError(error)));

    /// <summary>
    /// The headers go out as the caller gave them, and a failure reaches only the caller's handler;
    /// VantWWWGet also logs it.
    /// </summary>
    public static void VantWWWPost(
        Component mono, string address, string? data, Headers? headers, Action<string>? success, Action<string>? failure) =>
        Transfer.Post(address, Body(data), headers).ReportWhenDone(mono, answer => success?.Invoke(answer.Text), failure);

    /// <summary>
    /// Null text gives a body of zero bytes, not a missing one. The content sets no type of its
    /// own, so a type has to come from the headers.
    /// </summary>
    private static ByteArrayContent Body(string? text) => new(Encoding.UTF8.GetBytes(text ?? ""));

    /// <summary>
    /// Works on a copy, so the caller's headers stay unchanged. A non-empty accept or contentType
    /// replaces the entry of that name: with "Accept" as "a" in the headers and "b" as the
    /// argument, "b" is sent, while null or "" leaves "a".
    /// </summary>
    private static Dictionary<string, string> With(Headers? headers, string? accept, string? contentType)
    {
        var all = headers?.ToDictionary() ?? [];
        if (!string.IsNullOrEmpty(accept))
            all["Accept"] = accept;
        if (!string.IsNullOrEmpty(contentType))
            all["Content-Type"] = contentType;
        return all;
    }

    private static string Exchange(Func<string> send, Action<string>? success, Action<string>? failure)
    {
        try
        {
            string answer = send();
            // The success handler runs inside the try, so an exception it throws also calls the
            // failure handler and makes the method return Failed.
            success?.Invoke(answer);
            return answer;
        }
        catch (Exception fault)
        {
            failure?.Invoke(fault.ToString());
            return Failed;
        }
    }
}

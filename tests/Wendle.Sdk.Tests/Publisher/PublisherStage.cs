/*
 * Sets up an application on a scripted phone for the tests of the publisher's SDK. Requests are
 * read from Sent, and answers go back through Reply, ReportAdvert or Receive, the first two ending
 * in Receive.
 */
using System.Text.Json;
using Wendle.Engine.UI;
using Wendle.Framework.Core;
using Wendle.Sdk.Publisher;
using Wendle.Testing;

namespace Wendle.Sdk.Tests.Publisher;

/// <summary>An application on a scripted phone, with the publisher's SDK installed and every kind of advert ready.</summary>
internal sealed class PublisherStage : InterfaceStage
{
    public const string ReceiveMethod = "ReciveMessageFromVant";

    /// <summary>
    /// The phone is made first because the base class needs the host that comes from it.
    /// </summary>
    public PublisherStage(GameSetting.ChannelType channel = GameSetting.ChannelType.XiaoMi)
        : this(new ScriptedPhone(), channel)
    {
    }

    private PublisherStage(ScriptedPhone phone, GameSetting.ChannelType channel)
        : base(phone.NewHost())
    {
        Phone = phone;
        // Each kind reports ready; a test can replace an answer to have it refused.
        foreach (string kind in new[] { "Video", "HiddenVideo", "Inters", "BigNative", "NativeInters" })
            phone.Answers[$"get{kind}Flag"] = _ => true;
        Loom.Initialize();
        VornSDKManager.Install(channel);
        Sdk = VornSDKManager.Instance;
        Step();
    }

    public ScriptedPhone Phone { get; }

    public VornSDKManager Sdk { get; }

    /// <summary>Each request as "code:text".</summary>
    public IEnumerable<string> Sent =>
        Phone.Calls.Where(call => call.Method == ReceiveMethod).Select(call => string.Join(':', call.Arguments));

    /// <summary>
    /// The type is an object so that a test can send it as a number or as text.
    /// </summary>
    public void Reply(object type, string msg) => Receive(JsonSerializer.Serialize(new { type, msg }));

    /// <summary>
    /// The report is serialized twice: it travels as text inside the reply's message.
    /// </summary>
    public void ReportAdvert(int adType, int adStatus) =>
        Reply(14, JsonSerializer.Serialize(new { adCode = "c", adSource = "2", adType, adStatus, error = (string?)null }));

    public void Receive(string text)
    {
        Phone.Reply("VornReceive", "recieveMessageFromAndroid", text);
        // The reply takes effect during a step, so callers can check at once.
        Step();
    }

    /// <summary>Taps the middle of the visible node of that name.</summary>
    public void Tap(string name) => Tap(((RectNode)Scenes.Find(name)!).LocalToScreen(Vector2.Zero));
}

using Wendle.Engine.Hosting;
using Wendle.Engine.Phone;

namespace Wendle.Testing;

/// <summary>An Android side that records what it is asked, and answers as the test tells it to.</summary>
public sealed class ScriptedPhone : IAndroid
{
    public List<PhoneCall> Calls { get; } = [];

    /// <summary>What each method does with its arguments, by name. One without an answer fails if it is asked for a plain result.</summary>
    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    /// <summary>The handles given out and not yet disposed of.</summary>
    public int OpenHandles { get; private set; }

    /// <summary>A host that is this phone.</summary>
    public HeadlessHost NewHost() => new() { Device = new DeviceFacts(Platform.Android), Android = this };

    /// <summary>Sends a text to a node of the current application. It arrives in the next frame.</summary>
    public void Reply(string nodeName, string methodName, string text) => PhoneMessages.Post(App.Current, nodeName, methodName, text);

    public IAndroidObject OpenActivity() => new Handle(this, "activity");

    public IAndroidObject OpenClass(string className) => new Handle(this, className);

    public IAndroidObject Construct(string className, params object?[] arguments)
    {
        Calls.Add(new PhoneCall(className, "new", arguments));
        return new Handle(this, className);
    }

    private sealed class Handle : IAndroidObject
    {
        private readonly ScriptedPhone phone;
        private readonly string name;

        public Handle(ScriptedPhone phone, string name)
        {
            (this.phone, this.name) = (phone, name);
            phone.OpenHandles++;
        }

        public void Call(string method, params object?[] arguments)
        {
            phone.Calls.Add(new PhoneCall(name, method, arguments));
            phone.Answers.GetValueOrDefault(method)?.Invoke(arguments);
        }

        public T Call<T>(string method, params object?[] arguments)
        {
            phone.Calls.Add(new PhoneCall(name, method, arguments));
            return Answer<T>(method, arguments);
        }

        public T ReadStatic<T>(string field) => Answer<T>(field, []);

        public void Dispose() => phone.OpenHandles--;

        private T Answer<T>(string member, object?[] arguments)
        {
            if (phone.Answers.TryGetValue(member, out var answer))
                return (T)answer(arguments)!;
            return typeof(T) == typeof(IAndroidObject)
                ? (T)(object)new Handle(phone, $"{name}.{member}")
                : throw new MissingMethodException(name, member);
        }
    }
}

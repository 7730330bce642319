namespace Wendle.Engine.Phone;

/// <summary>Marks a component's public method, of one text argument, that the phone's side may call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PhoneMessageAttribute : Attribute;

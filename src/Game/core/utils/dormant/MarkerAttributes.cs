namespace OrbitShore.Game;

/// <summary>Marks an event that is passed on for another object. Nothing reads any of these marks.</summary>
public sealed class ProxyEventAttribute : Attribute;

/// <summary>Marks code that scrambles a value.</summary>
public sealed class XOREncryptAttribute : Attribute;

/// <summary>Marks code that unscrambles a value.</summary>
public sealed class XORDecryptAttribute : Attribute;

/// <summary>Marks a property for the authoring tools to show.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;

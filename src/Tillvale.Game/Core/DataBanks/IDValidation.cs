namespace Tillvale.IDValidation;

/// <summary>Marks a type whose instances must each have an id of their own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ObjectWithIDAttribute : Attribute;

/// <summary>Marks the property that holds that id.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IDPropertyAttribute : Attribute;

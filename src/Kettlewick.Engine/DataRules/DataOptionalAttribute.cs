namespace Kettlewick.Engine.DataRules;

/// <summary>A key a data file may leave out: the record's field then keeps its stated default.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataOptionalAttribute : Attribute;

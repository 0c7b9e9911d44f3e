namespace Wallwarden.Engine.Content;

/// <summary>
/// An authored record that others can refer to. Where JSON has a text in its place, that is its resource path, and
/// everyone who names the path shares the one record.
/// </summary>
public abstract record Asset;

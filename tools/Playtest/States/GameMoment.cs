/// <summary>Something that the game can show, by name, and how to get there from the moment before it.</summary>
public sealed record GameMoment(string Name, Action<GameDriver> Enter);

/// <summary>A base for saved data that needs no defaults.</summary>
public class BaseSave;

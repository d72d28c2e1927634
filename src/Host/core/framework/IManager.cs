/// <summary>Marks the managers that the facade keeps by name.</summary>
public interface IManager;

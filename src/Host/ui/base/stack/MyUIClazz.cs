/// <summary>The game's own source of window classes and templates.</summary>
public class MyUIClazz : UIClazz;

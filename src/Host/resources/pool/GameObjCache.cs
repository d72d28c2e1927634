/// <summary>An idle instance, and the time stamp of its hand-back in whole seconds.</summary>
internal readonly record struct GameObjCache(SceneObject obj, long lastTime);

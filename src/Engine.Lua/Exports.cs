using Engine;
using LuaBinding;

[assembly: LuaExportAll(typeof(EngineObject), "Engine", Except = [typeof(Color)])]
[assembly: LuaExport(typeof(EngineObject), Name = "Engine.Object")]
[assembly: LuaNoConstructor(typeof(Component))]

---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

UIClazz = {}

---@class UIClazz.Result
---@field go Engine.SceneObject?
---@overload fun(): UIClazz.Result
UIClazz.Result = {}

---@return UIClazz.Result
function UIClazz.Result.New() end

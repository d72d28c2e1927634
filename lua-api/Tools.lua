---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

Tools = {}

---@class Tools.ListViewExtensions
Tools.ListViewExtensions = {}

---@param item Engine.ListItem
---@param table table?
function Tools.ListViewExtensions.BindLuaModule(item, table) end

---@param item Engine.ListItem
---@param index integer
function Tools.ListViewExtensions.ChangeIndex(item, index) end

---@param view Engine.ListView?
---@param table table?
---@param provider function?
function Tools.ListViewExtensions.DestroyListView(view, table, provider) end

---@param item Engine.ListItem
---@return table?
function Tools.ListViewExtensions.GetLuaModule(item) end

---@param view Engine.ListView?
---@param table table?
---@param count integer
---@param provider function
function Tools.ListViewExtensions.InitListView(view, table, count, provider) end

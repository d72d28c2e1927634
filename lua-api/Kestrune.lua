---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

Kestrune = {}

---@class Kestrune.ByteBuffer
---@overload fun(data?: integer[]): Kestrune.ByteBuffer
Kestrune.ByteBuffer = {}

---@param data? integer[]
---@return Kestrune.ByteBuffer
function Kestrune.ByteBuffer.New(data) end

function Kestrune.ByteBuffer:Close() end

function Kestrune.ByteBuffer:Flush() end

---@return string
function Kestrune.ByteBuffer:ReadBuffer() end

---@return integer
function Kestrune.ByteBuffer:ReadByte() end

---@return integer[]
function Kestrune.ByteBuffer:ReadBytes() end

---@return number
function Kestrune.ByteBuffer:ReadDouble() end

---@return number
function Kestrune.ByteBuffer:ReadFloat() end

---@return integer
function Kestrune.ByteBuffer:ReadInt() end

---@return integer|int64
function Kestrune.ByteBuffer:ReadLong() end

---@return integer
function Kestrune.ByteBuffer:ReadShort() end

---@return string
function Kestrune.ByteBuffer:ReadString() end

---@return integer[]
function Kestrune.ByteBuffer:ToBytes() end

---@param v integer[]
function Kestrune.ByteBuffer:WriteBuffer(v) end

---@param v integer
function Kestrune.ByteBuffer:WriteByte(v) end

---@param v integer[]
function Kestrune.ByteBuffer:WriteBytes(v) end

---@param v number
function Kestrune.ByteBuffer:WriteDouble(v) end

---@param v number
function Kestrune.ByteBuffer:WriteFloat(v) end

---@param v integer
function Kestrune.ByteBuffer:WriteInt(v) end

---@param v integer|int64
function Kestrune.ByteBuffer:WriteLong(v) end

---@param v integer
function Kestrune.ByteBuffer:WriteShort(v) end

---@param v string
function Kestrune.ByteBuffer:WriteString(v) end

---@class Kestrune.GameManager: Manager
---@field ins Kestrune.GameManager? of the class
Kestrune.GameManager = {}

function Kestrune.GameManager:CheckExtractResource() end

---@param http string
---@param FailCall fun()?
---@param SucessCall fun(obj: Engine.WebRequest)?
---@param time? integer
---@return any
function Kestrune.GameManager:CheckHttpRequestrian(http, FailCall, SucessCall, time) end

function Kestrune.GameManager:ClearLua() end

function Kestrune.GameManager:CloseLua() end

---@return Kestrune.LuaManager?
function Kestrune.GameManager:GetLuaMgr() end

---@param isNew boolean
---@return any
function Kestrune.GameManager:IntLua(isNew) end

---@param isNew boolean
function Kestrune.GameManager:IntLuaAction(isNew) end

function Kestrune.GameManager:OnResourceInited() end

---@param url string
---@param isDown? boolean
function Kestrune.GameManager:SetCheckDonw(url, isDown) end

---@class Kestrune.LuaBehaviour: View
---@field abname string?
---@field className string?
---@field luaTable table?
Kestrune.LuaBehaviour = {}

---@param go Engine.SceneObject?
---@param func function?
---@overload fun(self: Kestrune.LuaBehaviour, button: Engine.Button?, func: function?)
function Kestrune.LuaBehaviour:AddClick(go, func) end

---@param go Engine.SceneObject?
---@param func function?
function Kestrune.LuaBehaviour:AddOnDrag(go, func) end

---@param go Engine.SceneObject?
---@param func function?
function Kestrune.LuaBehaviour:AddOnEnter(go, func) end

---@param go Engine.SceneObject?
---@param func function?
function Kestrune.LuaBehaviour:AddOnExit(go, func) end

---@param go Engine.SceneObject?
---@param func function?
function Kestrune.LuaBehaviour:AddPointerDown(go, func) end

---@param go Engine.SceneObject?
---@param func function?
function Kestrune.LuaBehaviour:AddPointerUp(go, func) end

function Kestrune.LuaBehaviour:ClearClick() end

function Kestrune.LuaBehaviour:Close() end

---@param bundle string?
---@param asset string?
---@param func function?
function Kestrune.LuaBehaviour:GetAudioHelper(bundle, asset, func) end

---@param name string
---@param action? fun()
---@param isAddButtonEffect? boolean
---@return Engine.Button?
function Kestrune.LuaBehaviour:GetButton(name, action, isAddButtonEffect) end

---@param name string
---@return Engine.SceneObject?
function Kestrune.LuaBehaviour:GetGameObject(name) end

---@param name string
---@return Engine.GridLayout?
function Kestrune.LuaBehaviour:GetGridLayoutGroup(name) end

---@param name string
---@return Engine.Image?
function Kestrune.LuaBehaviour:GetImage(name) end

---@param name string
---@return Engine.InputField?
function Kestrune.LuaBehaviour:GetInputField(name) end

---@param name string
---@return Engine.Scrollbar?
function Kestrune.LuaBehaviour:GetScrollbar(name) end

---@param name string
---@return Engine.ScrollView?
function Kestrune.LuaBehaviour:GetScrollRect(name) end

---@param name string
---@return Engine.Slider?
function Kestrune.LuaBehaviour:GetSlider(name) end

---@param bundle string?
---@param asset string?
---@param func function?
function Kestrune.LuaBehaviour:GetSpriteHelper(bundle, asset, func) end

---@param name string
---@return Engine.Text?
function Kestrune.LuaBehaviour:GetText(name) end

---@param name string
---@param action? fun()
---@return Engine.InputField?
function Kestrune.LuaBehaviour:GetTextInput(name, action) end

---@param name string
---@param func? function
---@return Engine.Toggle?
function Kestrune.LuaBehaviour:GetToggle(name, func) end

---@param name string
---@return Engine.ToggleGroup?
function Kestrune.LuaBehaviour:GetToggleGroup(name) end

---@param table table
function Kestrune.LuaBehaviour:Initialize(table) end

function Kestrune.LuaBehaviour:OnClick() end

---@param go Engine.SceneObject
function Kestrune.LuaBehaviour:OnClickEvent(go) end

---@param parent Engine.SceneObject
function Kestrune.LuaBehaviour:RemoveAllChild(parent) end

---@param go Engine.SceneObject?
function Kestrune.LuaBehaviour:RemoveClick(go) end

function Kestrune.LuaBehaviour:RemoveThis() end

---@param obj Engine.SceneObject?
function Kestrune.LuaBehaviour:RemoveUI(obj) end

---@class Kestrune.LuaHelper
Kestrune.LuaHelper = {}

---@return Kestrune.GameManager?
function Kestrune.LuaHelper.GetGameManager() end

---@return Kestrune.PanelManager?
function Kestrune.LuaHelper.GetPanelManager() end

---@return Kestrune.ResourceManager?
function Kestrune.LuaHelper.GetResManager() end

---@return any
function Kestrune.LuaHelper.GetSoundManager() end

---@param classname string
---@return table?
function Kestrune.LuaHelper.GetType(classname) end

---@param bytes string
---@param func function?
function Kestrune.LuaHelper.OnCallLuaFunc(bytes, func) end

---@param text string
---@param func function?
function Kestrune.LuaHelper.OnJsonCallFunc(text, func) end

---@class Kestrune.LuaManager: Manager
---@field getLua any (read-only)
---@field loop any
Kestrune.LuaManager = {}

---@param funcName string
---@param ... any
---@return any[]?
function Kestrune.LuaManager:CallFunction(funcName, ...) end

function Kestrune.LuaManager:ClearLoop() end

function Kestrune.LuaManager:Close() end

---@param filename string
function Kestrune.LuaManager:DoFile(filename) end

---@return string
function Kestrune.LuaManager:GetDebugTraceback() end

function Kestrune.LuaManager:Init() end

---@param names string[]?
function Kestrune.LuaManager:InitLuaBundle(names) end

function Kestrune.LuaManager:LuaGC() end

function Kestrune.LuaManager:StartLua() end

---@class Kestrune.PanelManager: Manager
---@field parent Engine.Transform?
Kestrune.PanelManager = {}

---@param name string
function Kestrune.PanelManager:ClosePanel(name) end

---@param assetbundle string
---@param name string
---@param LuaName string
---@param func? function
---@param uitype? integer
function Kestrune.PanelManager:CreatePanel(assetbundle, name, LuaName, func, uitype) end

---@class Kestrune.ResourceManager: Manager
Kestrune.ResourceManager = {}

function Kestrune.ResourceManager:Initialize() end

---@param abname string
---@return Engine.Bundle?
function Kestrune.ResourceManager:LoadAssetBundle(abname) end

---@param abName string
---@param assetNames string[]
---@param func function?
function Kestrune.ResourceManager:LoadPrefab(abName, assetNames, func) end

---@class Kestrune.Util
---@field baseTime any of the class
---@field DataPath string of the class (read-only)
---@field IsWifi boolean of the class (read-only)
---@field luaPaths string[] of the class
---@field NetAvailable boolean of the class (read-only)
Kestrune.Util = {}

---@return string
function Kestrune.Util.AppContentPath() end

---@param module string
---@param func string
---@param ... any
---@return any[]?
function Kestrune.Util.CallMethod(module, func, ...) end

---@return boolean
function Kestrune.Util.CheckEnvironment() end

---@return integer
function Kestrune.Util.CheckRuntimeFile() end

---@param go Engine.SceneObject
---@param subnode string
---@return Engine.SceneObject?
---@overload fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
function Kestrune.Util.Child(go, subnode) end

---@param go Engine.Transform?
function Kestrune.Util.ClearChild(go) end

function Kestrune.Util.ClearMemory() end

---@param sourceFolder string
---@param destFolder string
---@return integer
function Kestrune.Util.CopyFolder(sourceFolder, destFolder) end

---@param target_dir string
---@param bDelSelf? boolean
function Kestrune.Util.DeleteDirectory(target_dir, bDelSelf) end

---@param val string
---@return string
function Kestrune.Util.FilterString(val) end

---@param o any
---@return number
function Kestrune.Util.Float(o) end

---@param path string
---@return string
function Kestrune.Util.GetFileText(path) end

---@return integer|int64
function Kestrune.Util.getMs() end

---@param pKey integer
---@return string
function Kestrune.Util.GetPhoneInfo(pKey) end

---@return string
function Kestrune.Util.GetRelativePath() end

---@return integer|int64
function Kestrune.Util.getS() end

---@return integer|int64
function Kestrune.Util.GetTime() end

---@param o any
---@return integer
function Kestrune.Util.Int(o) end

---@param str string?
function Kestrune.Util.Log(str) end

---@param str string?
function Kestrune.Util.LogError(str) end

---@param str string?
function Kestrune.Util.LogWarning(str) end

---@param o any
---@return integer|int64
function Kestrune.Util.Long(o) end

---@param source string
---@return string
function Kestrune.Util.md5(source) end

---@param file string
---@return string
function Kestrune.Util.md5file(file) end

---@param filename string
---@param directory string
function Kestrune.Util.PackFiles(filename, directory) end

---@param go Engine.SceneObject
---@param subnode string
---@return Engine.SceneObject?
---@overload fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
function Kestrune.Util.Peer(go, subnode) end

---@param min number
---@param max number
---@return number
function Kestrune.Util.Random(min, max) end

---@param uid string
---@return string
function Kestrune.Util.Uid(uid) end

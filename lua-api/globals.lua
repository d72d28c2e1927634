---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

---@type Event
FixedUpdateEvent = nil

---@param value any
---@return boolean
function IsNull(value) end

---@type Event
LateUpdateEvent = nil

---@type Event
UpdateEvent = nil

---@class ABMgr
---@field atlasCallBack fun(arg1: string, arg2: Engine.SpriteAtlas?)?
---@field ptextureMgr any
---@overload fun(): ABMgr
ABMgr = {}

---@return ABMgr
function ABMgr.New() end

---@param initOK? fun()
---@return any
function ABMgr:CheckManifest(initOK) end

---@param file string
function ABMgr.DeleteDir(file) end

---@param assetbundle string
---@param assetNames string[]
---@return table<string, Engine.Object>
function ABMgr:GetBundleObj(assetbundle, assetNames) end

---@param assetbundle string?
---@param assetNames string[]?
---@param CallBack? fun(obj: table<string, Engine.Object>?)
---@return table<string, Engine.Object>?
function ABMgr:GetBundleObjAny(assetbundle, assetNames, CallBack) end

---@param assetbundle string
---@param assetNames string[]
---@return table<string, Engine.Object>
function ABMgr:GetBundleSprite(assetbundle, assetNames) end

---@param assetbundle string
---@param assetNames string[]
---@return table<string, Engine.Object>
function ABMgr:GetBundleSpriteAtls(assetbundle, assetNames) end

function ABMgr:Init() end

---@param manifestName string?
---@param initOK? fun()
---@overload fun(self: ABMgr)
function ABMgr:Initialize(manifestName, initOK) end

---@param abName string
---@param assetName string
---@param result UIClazz.Result
---@return any
function ABMgr:LoadAsset(abName, assetName, result) end

---@param abname string
---@return Engine.Bundle?
---@overload fun(self: ABMgr, abname: string, loadName: string?): Engine.Bundle?
function ABMgr:LoadAssetBundle(abname) end

---@param bundleName string
---@param ab? string
---@return Engine.Bundle?
function ABMgr:LoadBundle(bundleName, ab) end

---@param abname string
---@param loadName string?
---@param CallBack? fun(obj: Engine.Bundle?)
function ABMgr:LoadBundleAsync(abname, loadName, CallBack) end

---@param assetbundle string?
---@param assetName string?
---@return Engine.SceneObject?
function ABMgr:LoadGameObject(assetbundle, assetName) end

---@param assetbundle string
---@param assetName string
---@param CallBack fun(obj: Engine.SceneObject?)?
---@return Engine.SceneObject?
function ABMgr:LoadGameObjectAny(assetbundle, assetName, CallBack) end

---@param assetbundle string?
---@param assetName string?
---@return Engine.Object?
---@overload fun(self: ABMgr, abName: string, assetNames: string[], func: fun(obj: Engine.Object[])?)
---@overload fun(self: ABMgr, abName: string, assetNames: string[], func: fun(obj: Engine.Object[])?, asyn: boolean)
function ABMgr:LoadObject(assetbundle, assetName) end

---@param assetbundle string
---@param assetName string
---@param CallBack fun(obj: Engine.Object?)?
---@return Engine.Object?
---@overload fun(self: ABMgr, abName: string, assetNames: string[], func: fun(obj: Engine.Object[])?)
function ABMgr:LoadObjectAny(assetbundle, assetName, CallBack) end

---@param spriteAtlasPath string
---@param spriteName string
---@return Engine.Sprite?
function ABMgr:LoadObjectSprites(spriteAtlasPath, spriteName) end

---@param abName string
---@param assetNames string[]
---@param func fun(obj: Engine.Object[])?
---@overload fun(self: ABMgr, abName: string, assetNames: string[], func: function?)
---@overload fun(self: ABMgr, abName: string, assetName: string, func: fun(obj: Engine.Object[])?)
function ABMgr:LoadPrefab(abName, assetNames, func) end

---@return Engine.Bundle?
function ABMgr:LoadScene() end

---@param assetbundle string?
---@param assetName string?
---@return Engine.Sprite?
---@overload fun(self: ABMgr, abName: string, assetNames: string[], func: fun(obj: Engine.Object[])?)
function ABMgr:LoadSprite(assetbundle, assetName) end

---@param abName string
---@param assetNames string[]
---@param func fun(obj: Engine.Object[])?
function ABMgr:LoadSpriteAlts(abName, assetNames, func) end

---@param abName string
---@param assetNames string[]
---@param func fun(obj: Engine.Object[])?
function ABMgr:LoadSpriteAny(abName, assetNames, func) end

---@param assetbundle string?
---@param assetName string?
---@return Engine.Sprite?
function ABMgr:LoadSpriteAtls(assetbundle, assetName) end

---@param abName string
---@param assetNames string[]
---@param func fun(obj: Engine.Object[])?
function ABMgr:LoadSprites(abName, assetNames, func) end

function ABMgr:OnDestroy() end

---@param spriteAtlasPath string
function ABMgr:RemoveObjectSprites(spriteAtlasPath) end

function ABMgr:Reset() end

---@param initOK? fun()
function ABMgr:SetDownFile(initOK) end

---@param abName string
---@overload fun(self: ABMgr, data: any)
function ABMgr:UnloadAssetBundle(abName) end

---@class AppConst
---@field ApkLoadPath string of the class
---@field ApkPath string of the class
---@field AppName string of the class (read-only)
---@field AppPrefix string of the class (read-only)
---@field AssetDir string of the class (read-only)
---@field CDNJsonUrl string of the class
---@field CDNWebUrl string of the class
---@field DotSignKey string of the class (read-only)
---@field ExtName string of the class (read-only)
---@field FrameworkRoot string of the class (read-only)
---@field GameFrameRate integer of the class (read-only)
---@field isLoadCDN boolean of the class
---@field JsonUrl string of the class
---@field luaBytesName string of the class
---@field luaBytesPath string of the class
---@field LuaPath string of the class (read-only)
---@field luaSearchPaths string[] of the class
---@field LuaTempDir string of the class (read-only)
---@field md5Pass string of the class (read-only)
---@field PlatformPath string of the class
---@field ServerInfoSignKey string of the class (read-only)
---@field SocketAddress string of the class
---@field SocketPort integer of the class
---@field TargetPlat string of the class
---@field TempAssetDir string of the class (read-only)
---@field tempweb string of the class
---@field TimerInterval integer of the class (read-only)
---@field UpdataJson string of the class (read-only)
---@field UpdataWeb string of the class (read-only)
---@field UserId string of the class
---@field WebUrl string of the class
---@field WorkMode WorkModeDef of the class
---@overload fun(): AppConst
AppConst = {}

---@return AppConst
function AppConst.New() end

---@class AsyncImageDownload: Engine.Behaviour
---@field Instance AsyncImageDownload of the class (read-only)
---@field path string (read-only)
AsyncImageDownload = {}

---@return AsyncImageDownload
function AsyncImageDownload.GetInstance() end

---@return boolean
function AsyncImageDownload:Init() end

---@param url string?
---@param image Engine.Image?
function AsyncImageDownload:SetAsyncImage(url, image) end

---@class AudioManager: Engine.Behaviour
---@field instance AudioManager? of the class
---@field isOpenClickLog boolean
---@field isStopSound boolean (read-only)
---@field MusicVolume number (read-only)
---@field NextSpeechList integer[]
---@field SoundVolume number (read-only)
AudioManager = {}

---@param volume number
---@param IsSave? boolean
function AudioManager:ChangeMusicVolume(volume, IsSave) end

---@param volume number
---@param IsSave? boolean
function AudioManager:ChangeSoundVolum(volume, IsSave) end

function AudioManager:Clear() end

---@param id integer
---@return Engine.AudioClip?
function AudioManager:GetAudioClip(id) end

---@param id integer
---@return number
function AudioManager:GetAudioClipLength(id) end

---@param id integer
---@return Engine.AudioClip?
function AudioManager:GetLoadAudioClip(id) end

---@param id integer
function AudioManager:ImmediatePlaySpeech(id) end

---@overload fun(self: AudioManager, eventName: string?, data: any)
function AudioManager:InitAudioPathDict() end

---@param id integer
function AudioManager:PlayBgMusic(id) end

---@param id integer
---@param loop? boolean
function AudioManager:PlayMusic(id, loop) end

---@param id integer
---@param coverId integer
---@param loop? boolean
function AudioManager:PlayMusicCover(id, coverId, loop) end

---@param id integer
---@param isLook? boolean
function AudioManager:PlaySound(id, isLook) end

---@param id integer
function AudioManager:PlaySpeech(id) end

function AudioManager:RemoveMusc() end

function AudioManager:RePlayBg() end

function AudioManager:RestoreSoundVolum() end

function AudioManager:Stop() end

---@param id integer
---@overload fun(self: AudioManager)
function AudioManager:StopMusic(id) end

---@param id integer
function AudioManager:StopSound(id) end

function AudioManager:StopSpeech() end

function AudioManager:StopSpeechAndSound() end

---@class Base: Engine.Behaviour
---@field m_LuaMgr Kestrune.LuaManager?
Base = {}

---@class ClipboardTool
---@overload fun(): ClipboardTool
ClipboardTool = {}

---@return ClipboardTool
function ClipboardTool.New() end

---@return string
function ClipboardTool.GetText() end

---@param str string?
function ClipboardTool.SetText(str) end

---@class CloudMeshMgr: Engine.Behaviour
---@field cloudCount integer
---@field cloudSize Engine.Vector2
---@field column integer
---@field meshFilter Engine.MeshFilter?
---@field row integer
---@field ShiftingPosX Engine.Vector2
---@field ShiftingPosY Engine.Vector2
CloudMeshMgr = {}

---@param index integer
function CloudMeshMgr:HideGrid(index) end

function CloudMeshMgr:Init() end

---@param index integer
---@param name string
function CloudMeshMgr:SetSprite(index, name) end

---@param index integer
---@param x integer
---@param y integer
function CloudMeshMgr:ShoweGrid(index, x, y) end

---@class CoreMgr: Engine.Behaviour
---@field assetBundle ABMgr of the class
---@field events EventMgr of the class
CoreMgr = {}

function CoreMgr.InitMgr() end

---@class DbAccess
---@overload fun(): DbAccess
---@overload fun(dbName: string): DbAccess
DbAccess = {}

---@return DbAccess
---@overload fun(dbName: string): DbAccess
function DbAccess.New() end

---@param tableName string
---@return boolean
function DbAccess:CheckHasTable(tableName) end

---@param name string
---@return DbCursor?
function DbAccess:CheckHasTablet(name) end

function DbAccess:CloseSqlConnection() end

---@param name string
---@param col string[]
---@param colType string[]
---@return DbCursor?
function DbAccess:CreateTable(name, col, colType) end

---@param tableName string
---@param cols string[]
---@param colsvalues string[]
---@return DbCursor?
function DbAccess:Delete(tableName, cols, colsvalues) end

---@param tableName string
---@return DbCursor?
function DbAccess:DeleteTable(tableName) end

---@param tableName string
function DbAccess:DelSelTableName(tableName) end

---@param sqlQuery string
---@return DbCursor?
function DbAccess:ExecuteQuery(sqlQuery) end

---@param cursor DbCursor
---@param keyname integer
---@return integer
function DbAccess:GetInt(cursor, keyname) end

---@param tableName string
---@param items string
---@param rolkey string
---@param key string
---@return DbCursor?
function DbAccess:GetSelWhere(tableName, items, rolkey, key) end

---@param sql string
---@return DbCursor?
function DbAccess:GetSql(sql) end

---@param cursor DbCursor
---@param keyname integer
---@return string
function DbAccess:GetString(cursor, keyname) end

---@param tableName string
---@param key string
---@return boolean
function DbAccess:HasRow(tableName, key) end

---@param tableName string
---@param key string
---@param values string[]
---@return DbCursor?
function DbAccess:InsertInto(tableName, key, values) end

---@param tableName string
---@param cols string[]
---@param values string[]
---@return DbCursor?
function DbAccess:InsertIntoSpecific(tableName, cols, values) end

---@param table string[]
---@overload fun(self: DbAccess, tableSql: string)
function DbAccess:MultiSqlSerch(table) end

---@return boolean
function DbAccess:Open() end

---@param dbName string
function DbAccess:OpenDB(dbName) end

---@param tableName string
---@return DbCursor?
function DbAccess:ReadFullTable(tableName) end

---@param tableName string
---@param items string[]
---@param col string[]
---@param operation string[]
---@param values string[]
---@return DbCursor?
function DbAccess:SelectWhere(tableName, items, col, operation, values) end

---@param tableName string
---@param cols string[]
---@param colsvalues string[]
---@param selectkey string
---@param selectvalue string
---@return DbCursor?
function DbAccess:UpdateInto(tableName, cols, colsvalues, selectkey, selectvalue) end

---@class DbCursor
---@field FieldCount integer (read-only)
---@field HasRows boolean (read-only)
---@field IsClosed boolean (read-only)
DbCursor = {}

function DbCursor:Close() end

---@param i integer
---@return boolean
function DbCursor:GetBoolean(i) end

---@param i integer
---@return number
function DbCursor:GetDouble(i) end

---@param i integer
---@return number
function DbCursor:GetFloat(i) end

---@param i integer
---@return integer
function DbCursor:GetInt16(i) end

---@param i integer
---@return integer
function DbCursor:GetInt32(i) end

---@param i integer
---@return integer|int64
function DbCursor:GetInt64(i) end

---@param i integer
---@return string
function DbCursor:GetName(i) end

---@param name string
---@return integer
function DbCursor:GetOrdinal(name) end

---@param i integer
---@return string
function DbCursor:GetString(i) end

---@param i integer
---@return any
function DbCursor:GetValue(i) end

---@param i integer
---@return boolean
function DbCursor:IsDBNull(i) end

---@return boolean
function DbCursor:Read() end

---@class EngineExport
EngineExport = {}

function EngineExport.ApplicationQuit() end

---@param target any
---@param endValue number
---@param duration number
function EngineExport.DOFillAmount(target, endValue, duration) end

---@param target Engine.Transform
---@param pathStr string
---@param duration number
---@param pathType Engine.PathType
---@param callback? fun()
function EngineExport.DOLocalPath(target, pathStr, duration, pathType, callback) end

---@param sprite Engine.Sprite
---@return integer[]
function EngineExport.GetBytesBySprite(sprite) end

---@param texture Engine.Texture2D
---@return integer[]
function EngineExport.GetBytesByTexture(texture) end

---@param handle_label Engine.Text
---@param handle_str string
---@param left_with integer
---@return string
---@return string?
function EngineExport.GetCutText(handle_label, handle_str, left_with) end

---@return string
function EngineExport.GetDeviceId() end

---@return string
function EngineExport.GetDeviceName() end

---@param handle_comp Engine.Component
---@return Engine.SceneObject
function EngineExport.GetGameObject(handle_comp) end

---@param bytes integer[]
---@param width integer
---@param height integer
---@return Engine.Sprite
function EngineExport.GetSpriteByBytes(bytes, width, height) end

---@param texture Engine.Texture2D
---@return Engine.Sprite
function EngineExport.GetSpriteByTexture(texture) end

---@param time_type any
---@param handle_key any
---@param handle_value any
function EngineExport.SetCookie(time_type, handle_key, handle_value) end

function EngineExport.SystemGC() end

function EngineExport.Vibrate() end

---@class Event

---@param listener function
function Event:Add(listener) end

---@param listener function
function Event:Remove(listener) end

---@class EventMgr: Engine.Behaviour
EventMgr = {}

---@param e string
---@param func EventMgr.EventFunc|fun(e: string, data: any)|nil
function EventMgr:AddEventListener(e, func) end

---@param e string
---@param data? any
function EventMgr:DispatchEvent(e, data) end

---@param e string
---@param func EventMgr.EventFunc|fun(e: string, data: any)|nil
function EventMgr:RemoveEventListener(e, func) end

---@param e string
function EventMgr:RemoveEventListenerAll(e) end

---@class EventMgr.EventFunc
---@overload fun(fn: fun(e: string, data: any), self?: any): EventMgr.EventFunc
EventMgr.EventFunc = {}

---@class FlightCurve: Engine.Behaviour
---@field mCallBack fun()?
---@field mCurSpeed number
FlightCurve = {}

---@param t number
---@param points Engine.Vector3[]
---@return Engine.Vector3
---@overload fun(self: FlightCurve, t: number, points: Engine.Transform[]): Engine.Vector3
function FlightCurve:Bezier(t, points) end

---@param points Engine.Vector3[]
---@param count integer
---@return Engine.Vector3[]
function FlightCurve:GetBezierPointList(points, count) end

---@param start Engine.Vector3
---@param end_ Engine.Vector3
---@param callback function?
---@param coefficient number
---@param duration number
function FlightCurve:SetLuaPosition(start, end_, callback, coefficient, duration) end

---@param start Engine.Vector3
---@param end_ Engine.Vector3
---@param callback fun()?
---@param coefficient number
function FlightCurve:SetPosition(start, end_, callback, coefficient) end

---@param start Engine.Vector3
---@param end_ Engine.Vector3
---@param ranges string
---@param duration string
---@param count integer
---@param callback function?
function FlightCurve:StartBezier(start, end_, ranges, duration, count, callback) end

---@param start Engine.Vector3
---@param end_ Engine.Vector3
---@param id integer
---@param count integer
---@param callback function?
function FlightCurve:StartBezierById(start, end_, id, count, callback) end

---@class GameNetManager
---@field ins GameNetManager of the class (read-only)
---@field oldIp string?
---@field oldPort integer
---@overload fun(): GameNetManager
GameNetManager = {}

---@return GameNetManager
function GameNetManager.New() end

---@param id integer
---@param handler fun(cmdId: integer, length: integer, data: integer[]?)?
function GameNetManager:AddMessageAction(id, handler) end

function GameNetManager:CheckCacheSocket() end

function GameNetManager:CloseSocket() end

function GameNetManager:ColseOutLine() end

---@param enable boolean
function GameNetManager:EnableHeartBeatsTimer(enable) end

---@param ip string?
---@param port integer
---@param callback? fun(obj: boolean)
function GameNetManager:Init(ip, port, callback) end

---@param id integer
---@param handler fun(cmdId: integer, length: integer, data: integer[]?)?
function GameNetManager:RemoveMessageAction(id, handler) end

function GameNetManager:ResetOldIp() end

---@param cmd integer
---@param body string
function GameNetManager:SendLuaSocket(cmd, body) end

---@param cmd integer
---@param body string
function GameNetManager:SendMsg(cmd, body) end

---@class GameObjectPool: Engine.Behaviour
---@field instance GameObjectPool of the class (read-only)
---@field isCheckUnloadAb boolean
GameObjectPool = {}

---@param key RESTYPE
---@overload fun(self: GameObjectPool)
function GameObjectPool:Clear(key) end

function GameObjectPool:ClearAll() end

---@param top integer
---@param callback fun()?
function GameObjectPool:ClearAllMaxCount(top, callback) end

---@param top integer
---@param callback fun()?
---@return any
function GameObjectPool:ClearMax(top, callback) end

---@param key RESTYPE
---@param top integer
function GameObjectPool:ClearTop(key, top) end

---@param go Engine.SceneObject
---@param delay number
function GameObjectPool:CollectObject(go, delay) end

---@param key RESTYPE
---@param prename string
---@param prefab? Engine.SceneObject
---@param urlAbName? string
---@param CallBack? fun(obj: Engine.SceneObject?)
---@return Engine.SceneObject?
function GameObjectPool:CreateObject(key, prename, prefab, urlAbName, CallBack) end

function GameObjectPool:Init() end

---@param key RESTYPE
---@param Name string
---@param obj Engine.SceneObject?
function GameObjectPool:SetCollectObject(key, Name, obj) end

---@param prename string?
---@param obj Engine.SceneObject?
function GameObjectPool:SetItem(prename, obj) end

---@param go Engine.SceneObject
function GameObjectPool:SetObjectParent(go) end

---@class GlidraCtrl: Engine.Behaviour
GlidraCtrl = {}

---@param rCb? function
function GlidraCtrl:PlayCloseTween(rCb) end

---@param rCb? function
---@param rDuration? number
function GlidraCtrl:PlayOpenTween(rCb, rDuration) end

---@param func function?
function GlidraCtrl:SetBeforeCloseOp(func) end

---@param func function?
function GlidraCtrl:SetBeforeOpenOp(func) end

---@class GridMeshMgr: Engine.Behaviour
---@field column integer
---@field gridCount integer
---@field gridSize Engine.Vector2
---@field meshFilter Engine.MeshFilter?
---@field row integer
---@field ShiftingPosX Engine.Vector2
---@field ShiftingPosY Engine.Vector2
GridMeshMgr = {}

---@param index integer
function GridMeshMgr:HideGrid(index) end

function GridMeshMgr:Init() end

---@param index integer
---@param isDie boolean
function GridMeshMgr:SetLock(index, isDie) end

---@param index integer
function GridMeshMgr:SetUnLock(index) end

---@param index integer
---@param x integer
---@param y integer
function GridMeshMgr:ShoweGrid(index, x, y) end

---@class int64
int64 = {}

---@param value string|number
---@return integer|int64
function int64.new(value) end

---@param value integer|int64
---@return number
function int64.tonumber(value) end

---@param value integer|int64
---@return string
function int64.tostring(value) end

---@class JPushSDK: Engine.Behaviour
---@field instance JPushSDK of the class (read-only)
JPushSDK = {}

---@param nid integer
---@param title string
---@param content string
---@param delayTime integer
function JPushSDK:AddLocalNotification(nid, title, content, delayTime) end

---@param nid integer
---@param title string
---@param content string
---@param date string
function JPushSDK:AddLocalNotificationWithDate(nid, title, content, date) end

function JPushSDK:InitJPushBinding() end

function JPushSDK:RemoveAllLoacalNotification() end

---@param nid integer
function JPushSDK:RemoveLoacalNotification(nid) end

---@class LanguageLocalizeFont: Engine.Behaviour
---@field changeFont Engine.Font? of the class
LanguageLocalizeFont = {}

---@param font Engine.Font?
---@overload fun(self: LanguageLocalizeFont, name: string)
function LanguageLocalizeFont:ChangeFont(font) end

function LanguageLocalizeFont.InitFontLocal() end

---@class Loger
---@overload fun(): Loger
Loger = {}

---@return Loger
function Loger.New() end

---@param str string?
function Loger.Error(str) end

---@param str string?
function Loger.Info(str) end

---@param str string?
function Loger.InfoErr(str) end

---@param str string?
function Loger.infoRoleMess(str) end

---@param str string?
function Loger.infoSendSocket(str) end

---@param str string?
function Loger.infoSocket(str) end

---@param str string?
function Loger.Log(str) end

---@param str string?
function Loger.SocketBack(str) end

---@param str string?
function Loger.Warn(str) end

---@class LuaClickBox: Engine.Behaviour
---@field onClick function?
LuaClickBox = {}

---@class LuaDragObject: Engine.Behaviour
---@field isPhone boolean
---@field isStop boolean
---@field MoserClick function?
---@field MoserClick2 function?
---@field OnLastUpTime function?
---@field OnUpTime function?
LuaDragObject = {}

---@return boolean
function LuaDragObject:IsPointerOverGameObject() end

---@class LuaDragon: Engine.Behaviour
---@field audioSource Engine.AudioSource?
---@field autoincrement integer|int64 of the class
---@field collectItemIndex integer
---@field currSoundId integer
---@field defaultName string
---@field downGridKey integer[]?
---@field dragonId integer
---@field dragonkey string?
---@field dragonName string?
---@field isWorkTrue boolean
---@field MoverOverCallBack function?
---@field OnUpTime function?
---@field ShowStopCallBack function?
LuaDragon = {}

function LuaDragon:ClearAudio() end

function LuaDragon:OnDestroy() end

---@param id integer
---@return Engine.AudioSource?
function LuaDragon:PlaySound(id) end

function LuaDragon:ResetTarget() end

---@param body Engine.Transform?
function LuaDragon:SetBody(body) end

---@param size number
function LuaDragon:SetBodySzie(size) end

---@param isClick boolean
function LuaDragon:SetClickSel(isClick) end

---@param dis number
function LuaDragon:SetDis(dis) end

---@param index integer
function LuaDragon:SetIndex(index) end

---@param isCheck boolean
function LuaDragon:SetIsCheckDis(isCheck) end

---@param isCheck boolean
function LuaDragon:SetIsCheckView(isCheck) end

---@param isMover boolean
function LuaDragon:SetIsMover(isMover) end

---@param fn function?
function LuaDragon:SetLuaRunCallBack(fn) end

---@param transform Engine.Transform
---@param x number
---@param y number
---@param z number
---@param step number
function LuaDragon.SetMoverPos(transform, x, y, z, step) end

---@param name string?
---@param loop boolean
function LuaDragon:SetPlayAnima(name, loop) end

---@param speed number
function LuaDragon:SetSpeedTime(speed) end

---@param pos Engine.Vector3
function LuaDragon:SetTargeAngle(pos) end

---@param target Engine.Transform?
function LuaDragon:SetTarget(target) end

---@param pos Engine.Vector3
function LuaDragon:SetTargetPos(pos) end

---@class LuaEffect: Engine.Behaviour
---@field audioSource Engine.AudioSource?
---@field currSoundId integer
---@field EffectId integer
---@field OnUpTime function?
---@field panelName string?
LuaEffect = {}

function LuaEffect:ClearAudio() end

---@param id integer
---@return Engine.AudioSource?
function LuaEffect:PlaySound(id) end

---@class LuaGameMrg: Engine.Behaviour
---@field OnUpTime function?
LuaGameMrg = {}

---@param fn function?
function LuaGameMrg:SetCallAction(fn) end

---@class LuaGrid: Engine.Behaviour
---@field audioSource Engine.AudioSource?
---@field color Engine.Color
---@field currSoundId integer
---@field gridMeshId integer
---@field groudId integer
---@field hp integer
---@field index integer
---@field isLockMap boolean
---@field isSupp boolean
---@field itemid integer
---@field itemindex string?
---@field luakey integer
---@field mapType MapType
---@field rowColl integer[]?
---@field unlockScore integer
---@field unLounNum integer
LuaGrid = {}

function LuaGrid:ClearAudio() end

---@param id integer
---@return Engine.AudioSource?
function LuaGrid:PlaySound(id) end

---@param text string?
function LuaGrid:SetMapType(text) end

---@class LuaItem: Engine.Behaviour
---@field audioSource Engine.AudioSource?
---@field autoincrement integer|int64 of the class
---@field currSoundId integer
---@field GridKey integer[]?
---@field hp integer
---@field isMoverTrue boolean
---@field itemId integer
---@field itemkey string?
---@field lua table?
---@field MoverOverCallBack function?
---@field OnUpTime function?
LuaItem = {}

---@param table table?
function LuaItem:BindLua(table) end

function LuaItem:ClearAudio() end

---@param id integer
---@return Engine.AudioSource?
function LuaItem:PlaySound(id) end

function LuaItem:SetCheckX() end

function LuaItem:SetCheckY() end

---@param bundleName string
---@param assetName string
function LuaItem:SetController(bundleName, assetName) end

---@param dis number
function LuaItem:SetDis(dis) end

---@param index integer
function LuaItem:SetIndex(index) end

---@param isMover boolean
function LuaItem:SetIsMover(isMover) end

---@param on boolean
---@param speed number
function LuaItem:SetPlayColor(on, speed) end

---@param speed number
function LuaItem:SetSpeedTime(speed) end

---@param target Engine.Transform?
function LuaItem:SetTarget(target) end

---@param pos Engine.Vector3
function LuaItem:SetTargetPos(pos) end

---@class LuaMonster: Engine.Behaviour
---@field atkGrid integer[]?
---@field atkItemKey string?
---@field atkSkillId integer
---@field audioSource Engine.AudioSource?
---@field currSoundId integer
---@field defaultName string
---@field hp integer
---@field isActkTrue boolean
---@field monsterId integer
---@field monsterkey string?
---@field monsterName string?
---@field OnUpTime function?
LuaMonster = {}

function LuaMonster:ClearAudio() end

---@param id integer
---@return Engine.AudioSource?
function LuaMonster:PlaySound(id) end

---@param fn function?
function LuaMonster:SetCallAction(fn) end

---@param index integer
function LuaMonster:SetIndex(index) end

---@param name string?
---@param loop boolean
function LuaMonster:SetPlayAnima(name, loop) end

---@class LuaUIFlow: UIViewBase
---@field flowTrans Engine.Transform?
---@field OnUpTime function?
---@field panelName string?
---@field ShowStopCallBack function?
LuaUIFlow = {}

function LuaUIFlow:ResetTarget() end

---@param cam1 Engine.Camera?
---@param cam2 Engine.Camera?
function LuaUIFlow:SetCarmer(cam1, cam2) end

---@param isCheck boolean
function LuaUIFlow:SetIsCheckView(isCheck) end

---@param target Engine.Transform?
function LuaUIFlow:SetTarget(target) end

---@class Manager: Base
---@field isInit boolean (read-only)
Manager = {}

function Manager:Start() end

---@class MapMat
MapMat = {}

---@param sprite Engine.SpriteRenderer?
---@param isGray boolean
---@overload fun(obj: Engine.SceneObject?, isGray: boolean, isChildGray: boolean)
function MapMat.Set2DGray1(sprite, isGray) end

---@param sprite Engine.SpriteRenderer?
---@param isGray boolean
---@overload fun(obj: Engine.SceneObject?, isGray: boolean, isChildGray: boolean)
function MapMat.Set2DGray2(sprite, isGray) end

---@enum MapType
MapType = {
    ground = 1,
    vacancy = 2,
    wall = 3,
    obstacle = 4,
    Item = 5,
    Cloud = 6,
    Shadow = 7,
}

---@class MyCamera: Engine.Behaviour
---@field addNSpeed Engine.InputField?
---@field defalutZ number
---@field distance number
---@field flowtarget Engine.Transform?
---@field GetCamera Engine.Camera (read-only)
---@field instance MyCamera of the class (read-only)
---@field isLockMover boolean
---@field isLockSize boolean
---@field isOutlog boolean
---@field isPause boolean
---@field MapUICamera Engine.Camera
---@field MapUICanvas Engine.Canvas?
---@field MinMover number
---@field minY number
---@field moveCameraTrans Engine.Transform?
---@field moveF Engine.InputField?
---@field MoveOutTargetCallBack fun()?
---@field moverArer Engine.Vector4
---@field moveSpeed number
---@field MoveTargetCallBack fun()?
---@field movetime number
---@field moveZSpeed Engine.InputField?
---@field normalizedSpeed Engine.InputField?
---@field offset Engine.Vector3
---@field rotateSpeed number
---@field ScrollPb number
---@field ScrollSizeCallBack fun(obj: number)?
---@field shakeObject Engine.Transform?
---@field targetOffset Engine.Vector3
---@field yMaxLimit number
---@field yMinLimit number
---@field _cam Engine.Camera
MyCamera = {}

---@return boolean
function MyCamera:GetLockMover() end

function MyCamera:Init() end

---@param pos Engine.Vector2
---@param time? number
function MyCamera:MoverToAddPos(pos, time) end

---@param size number
---@param time number
function MyCamera:MoverToSize(size, time) end

---@param target Engine.Transform?
---@param movetime? number
---@param offposx? number
---@param offposy? number
function MyCamera:MoveToOffTarget(target, movetime, offposx, offposy) end

---@param target Engine.Transform?
---@param setmovetime? number
---@param offx? number
---@param offy? number
function MyCamera:MoveToTarget(target, setmovetime, offx, offy) end

function MyCamera:ResetMoseMove() end

---@param isTrue boolean
function MyCamera:SetClickStop(isTrue) end

---@param nowpos Engine.Vector3
---@param size number
function MyCamera:SetFiset(nowpos, size) end

---@param isLock boolean
function MyCamera:SetIsLockMover(isLock) end

---@param v2 Engine.Vector2
function MyCamera:SetMinMax(v2) end

---@param nowpos Engine.Vector3
---@param size number
---@overload fun(self: MyCamera, curX: number, curY: number, size: number, time?: number)
function MyCamera:SetNowPos(nowpos, size) end

---@class MyUtil
---@field DataPath string of the class (read-only)
---@overload fun(): MyUtil
MyUtil = {}

---@return MyUtil
function MyUtil.New() end

---@param obj Engine.SceneObject
---@param comp string
function MyUtil.AddComponent(obj, comp) end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@return number
function MyUtil.Angle_360(from, to) end

---@return string
function MyUtil.AppContentPath() end

---@return string
function MyUtil.AppPath() end

---@param obj Engine.SceneObject
---@return Engine.AudioSource
function MyUtil.AudioSource(obj) end

---@param input string
---@return string
function MyUtil.BinaryToChinese(input) end

---@param image Engine.Image?
---@overload fun(obj: Engine.SceneObject)
function MyUtil.Black(image) end

---@param center Engine.Transform
---@param distance number
---@param angle number
---@param objects Engine.Transform[]
---@return Engine.Transform[]
function MyUtil.CalculateAroundObject(center, distance, angle, objects) end

---@param trans Engine.Transform
---@param shaderName string
function MyUtil.ChangeParticleSysMaterial(trans, shaderName) end

---@param center Engine.Transform
---@param distance number
---@param angle number
---@param objects Engine.Transform[]
---@return boolean
function MyUtil.CheckAroundObject(center, distance, angle, objects) end

---@param filePath string
---@param str string
---@return boolean
function MyUtil.CheckContainTxt(filePath, str) end

---@param str string
---@return boolean
function MyUtil.CheckHasFile(str) end

---@param ckList integer[]
---@param index integer
---@return boolean
function MyUtil.CheckHasIndex(ckList, index) end

---@param http string
---@param data string?
---@param callback fun(arg1: string?, arg2: boolean)?
---@param SucessCall fun(obj: Engine.WebRequest)?
---@param allCount integer
---@param time? integer
---@return any
function MyUtil.CheckHttpPostRequestrian(http, data, callback, SucessCall, allCount, time) end

---@return boolean
function MyUtil.CheckIsCnLanguange() end

---@param point Engine.Vector3
---@param addx number
---@param addy number
---@return boolean
---@overload fun(x: number, y: number, z: number): boolean
function MyUtil.CheckIsInView(point, addx, addy) end

---@param rect Engine.RectTransform
---@param worldCamera Engine.Camera
---@param target Engine.Transform
---@param parent Engine.RectTransform
---@param uiCamera Engine.Camera?
---@param x number
---@param y number
function MyUtil.CheckLastPos(rect, worldCamera, target, parent, uiCamera, x, y) end

---@param s string
---@return string
function MyUtil.ChineseToBinary(s) end

---@param angle number
---@param min number
---@param max number
---@return number
function MyUtil.ClampAngle(angle, min, max) end

function MyUtil.ClearCG() end

---@param str string?
---@return string?
function MyUtil.CompressString(str) end

---@param text string?
---@return Engine.Color
function MyUtil.ConvertColor(text) end

---@param base64 string
---@param width integer
---@param height integer
---@return Engine.Texture2D
function MyUtil.ConvertToTexture(base64, width, height) end

---@return Engine.RenderTexture
function MyUtil.CreateRenderTexture() end

---@param str string?
---@return string?
function MyUtil.DecompressString(str) end

---@param str string
function MyUtil.DelelFile(str) end

---@param file string
function MyUtil.DeleteDir(file) end

---@param go Engine.Object?
function MyUtil.Destroy(go) end

---@return string
function MyUtil.DeviceUniqueIdentifier() end

---@param trans Engine.Transform
---@param endValue number
---@param duration number
function MyUtil.DOScaleByOutElastic(trans, endValue, duration) end

---@param url string
---@return string
function MyUtil.FileLoadString(url) end

---@param rect Engine.RectTransform
function MyUtil.ForceRebuildLayoutImmediate(rect) end

---@param strList string?
---@param ar? string
---@return integer[]
function MyUtil.FormaStringList(strList, ar) end

---@param id string
---@return string
function MyUtil.FormatRid(id) end

---@param strList string
---@param ar? string
---@return number[]
function MyUtil.FormFloatStringList(strList, ar) end

---@param v1 Engine.Vector3
---@param v2 Engine.Vector3
---@return number
function MyUtil.Get2DMagnitude(v1, v2) end

---@param mat Engine.Material?
---@return Engine.Material?
function MyUtil.GetBlackMaterial(mat) end

---@param obj Engine.SceneObject
---@return Engine.BoxCollider2D?
function MyUtil.GetBoxCollider2D(obj) end

---@param trans Engine.Transform
---@return Engine.BoxCollider2D[]
function MyUtil.GetBoxCollider2Ds(trans) end

---@param obj Engine.SceneObject
---@return string
function MyUtil.GetBtnName(obj) end

---@param compressBeforeByte integer[]
---@return string
function MyUtil.GetBtyteToString(compressBeforeByte) end

---@param value string
---@param offset1 integer
---@param offest2 integer
---@return integer[]?
function MyUtil.GetBytesToArray(value, offset1, offest2) end

---@param str string
---@param url? string
---@return integer[]
function MyUtil.GetChangeByte(str, url) end

---@param inputData string?
---@return string
function MyUtil.GetDataFromISO88591(inputData) end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@return integer
function MyUtil.GetDirection(from, to) end

---@param now Engine.Vector3
---@param next Engine.Vector3
---@return Engine.Vector3
function MyUtil.GetDirectionDis(now, next) end

---@param url string
---@return string
function MyUtil.GetEncryptTextFile(url) end

---@param path string
---@return string
function MyUtil.GetFileName(path) end

---@param path string
---@return string
function MyUtil.GetFilePath(path) end

---@param mat Engine.Material?
---@return Engine.Material?
function MyUtil.GetGrayMaterial(mat) end

---@param min integer
---@param max integer
---@return integer
function MyUtil.GetIntRandom(min, max) end

---@param domain string
---@return string
function MyUtil.GetIP(domain) end

---@param ... string
---@return integer
function MyUtil.GetLayerMask(...) end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@return integer
function MyUtil.GetLeftRigthDirection(from, to) end

---@param strlist string
---@return integer[]
function MyUtil.GetList(strlist) end

---@param strlist string
---@return integer[]
function MyUtil.GetList2(strlist) end

---@param v1 Engine.Vector3
---@param v2 Engine.Vector3
---@return number
function MyUtil.GetMagnitude(v1, v2) end

---@param data integer
---@param index integer
---@return boolean
function MyUtil.GetMaskValue(data, index) end

---@param str string
---@return string
function MyUtil.GetMd5(str) end

---@param obj Engine.SceneObject
---@return Engine.PolygonCollider2D?
function MyUtil.GetPolygonCollider2D(obj) end

---@param min number
---@param max number
---@return number
function MyUtil.GetRandom(min, max) end

---@return string
function MyUtil.GetRelativePath() end

---@param obj Engine.SceneObject
---@return Engine.SpriteRenderer?
function MyUtil.GetSpriteRenderer(obj) end

---@param Text string
---@return integer
function MyUtil.GetStrLength(Text) end

---@param text Engine.Text
---@return number
function MyUtil.GetTextWidth(text) end

---@param timeStamp string
---@return any
function MyUtil.GetTime(timeStamp) end

---@param mat Engine.Material?
---@return Engine.Material?
function MyUtil.GetUIMaterial(mat) end

---@param str string
---@return string
function MyUtil.GetUrlDeCode(str) end

---@param strList string
---@return Engine.Vector2[]
function MyUtil.GetVect2List(strList) end

---@param x number
---@param y number
---@return Engine.Vector2
function MyUtil.GetVetcor2(x, y) end

---@param x number
---@param y number
---@param z number
---@return Engine.Vector3
function MyUtil.GetVetcor3(x, y, z) end

---@param values integer[]
---@param noindex? integer
---@return integer
function MyUtil.GetWeight(values, noindex) end

---@param values integer[]
---@param top integer
---@param noindex? integer
---@return integer
function MyUtil.GetWeightNew(values, top, noindex) end

---@param image Engine.Image?
---@param isGray boolean
---@overload fun(button: Engine.Button, isGray: boolean)
---@overload fun(obj: Engine.SceneObject, isGray: boolean)
---@overload fun(text: Engine.Text?, isGray: boolean)
function MyUtil.Gray(image, isGray) end

---@param obj Engine.SceneObject
---@param isGray boolean
function MyUtil.GrayAll(obj, isGray) end

---@param image Engine.RawImage?
---@param isGray boolean
function MyUtil.GrayRaw(image, isGray) end

---@param a number
---@return boolean
function MyUtil.HasDecimal(a) end

---@param obj Engine.SceneObject
---@return boolean
function MyUtil.IsBtnBan(obj) end

---@return boolean
function MyUtil.IsClickDownOverUI() end

---@return boolean
function MyUtil.IsClickUpOverUI() end

---@param obj any
---@return boolean
function MyUtil.IsInt(obj) end

---@return boolean
function MyUtil.IsPointerOverUIObject() end

---@param name string
---@return Engine.Bundle?
function MyUtil.loadBundle(name) end

---@param http string
---@param data string?
---@param callback? fun(arg1: string?, arg2: boolean)
---@param allCount? integer
function MyUtil.LuaHttpPostText(http, data, callback, allCount) end

---@param url string
---@param callback? fun(arg1: string?, arg2: string?)
function MyUtil.LuaHttpRequestGetText(url, callback) end

---@param sprite Engine.SpriteRenderer
function MyUtil.maskInteractionInSide(sprite) end

---@param file string?
---@return string
function MyUtil.md5file(file) end

---@param now Engine.Vector3
---@param target Engine.Vector3
---@param step number
---@return Engine.Vector3
function MyUtil.MoverTowards(now, target, step) end

---@return Engine.SceneObject
function MyUtil.NewObj() end

---@param num integer|int64
---@param len integer
---@param leftChar? string
---@return string
function MyUtil.NumToStrLen(num, len, leftChar) end

---@param count integer
---@param minnum integer
---@param maxnum integer
---@return integer[]
function MyUtil.RandomFunction(count, minnum, maxnum) end

---@param count integer
---@param minnum integer
---@param maxnum integer
---@return integer[]
function MyUtil.RandomNoRepeat(count, minnum, maxnum) end

---@param item integer[]
---@return integer[]
function MyUtil.RandomSort(item) end

---@param num integer
---@return boolean
function MyUtil.RandomTrue(num) end

---@param from Engine.Transform
function MyUtil.RemoveChild(from) end

---@param sources string
---@param old string
---@param newChar string
---@return string
---@overload fun(sources: string, old: string, newChar: string?): string
function MyUtil.Replace(sources, old, newChar) end

---@param group Engine.CanvasGroup
---@param time number
---@param startValue number
---@param endValue number
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween
function MyUtil.RunAlpha(group, time, startValue, endValue, tween, cb) end

---@param image Engine.Image
---@param time number
---@param percent number
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween
function MyUtil.RunFillmount(image, time, percent, tween, cb) end

---@param trans Engine.Transform?
---@param points Engine.Vector3[]
---@param duration number
---@param ease integer
---@param curve Engine.Curve?
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween?
function MyUtil.RunPath(trans, points, duration, ease, curve, tween, cb) end

---@param view Engine.ScrollView
---@param time number
---@param percent number
---@param tween Engine.Tween?
---@param cb function?
---@param isHorizontal boolean
---@return Engine.Tween
function MyUtil.RunScrollRect(view, time, percent, tween, cb, isHorizontal) end

---@param trans Engine.Transform
---@param time number
---@param position Engine.Vector3
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween
function MyUtil.RunScrollRect2(trans, time, position, tween, cb) end

---@param trans Engine.Transform
---@param time number
---@param position Engine.Vector3
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween
function MyUtil.RunScrollRect3(trans, time, position, tween, cb) end

---@param text Engine.Text
---@param time number
---@param percent number
---@param tween Engine.Tween?
---@param cb function?
---@return Engine.Tween
function MyUtil.RunTextNum(text, time, percent, tween, cb) end

---@param str string
---@param url string
function MyUtil.SaveFile(str, url) end

---@param data integer[]?
---@param url string?
function MyUtil.SaveSaveByte(data, url) end

---@param screenPoint Engine.Vector2
---@param map Engine.Transform?
---@return Engine.Vector2
---@overload fun(x: number, y: number, map: Engine.Transform?): Engine.Vector2
function MyUtil.ScreenToGridPoint(screenPoint, map) end

---@param sprite Engine.SpriteRenderer
---@overload fun(obj: Engine.SceneObject, isChildGray?: boolean)
function MyUtil.Set2DBlack(sprite) end

---@param sprite Engine.SpriteRenderer
---@overload fun(obj: Engine.SceneObject)
function MyUtil.Set2DDefaul(sprite) end

---@param sprite Engine.SpriteRenderer
---@param isGray boolean
---@overload fun(obj: Engine.SceneObject, isGray: boolean, isChildGray?: boolean)
function MyUtil.Set2DGray(sprite, isGray) end

---@param sprite Engine.SpriteRenderer
---@param isGray boolean
---@overload fun(obj: Engine.SceneObject, isGray: boolean, isChildGray?: boolean)
function MyUtil.Set2DGray2(sprite, isGray) end

---@param obj Engine.SceneObject
---@param isWhite boolean
function MyUtil.Set2DWhite(obj, isWhite) end

---@param obj Engine.SceneObject
---@param isWhite boolean
function MyUtil.Set2DWhite2(obj, isWhite) end

---@param sprite Engine.SpriteRenderer
---@param isWhite boolean
function MyUtil.Set2DWhiteMaterial(sprite, isWhite) end

---@param sprite Engine.SpriteRenderer
---@param isWhite boolean
function MyUtil.Set2DWhiteMaterial2(sprite, isWhite) end

---@param trans Engine.Transform
---@param active boolean
function MyUtil.SetActiveAndChild(trans, active) end

---@param figure Engine.SkeletalGraphic
---@param isGray boolean
function MyUtil.SetAnimaGray(figure, isGray) end

---@param obj Engine.SceneObject
---@param alpha number
function MyUtil.SetImageAlpha(obj, alpha) end

---@param obj Engine.SceneObject
---@param r integer
---@param g integer
---@param b integer
---@param a integer
---@overload fun(obj: Engine.SceneObject, color: Engine.Color)
function MyUtil.SetImageColor(obj, r, g, b, a) end

---@param image Engine.Image
---@param color Engine.Color
function MyUtil.SetImgColor(image, color) end

---@param obj Engine.SceneObject
---@param layerName string
function MyUtil.SetLayerMask(obj, layerName) end

---@param color string
---@param obj Engine.SceneObject
function MyUtil.SetLineColor(color, obj) end

---@param trans Engine.Transform
---@param x number
---@param y number
---@param z number
function MyUtil.SetLocalPosition(trans, x, y, z) end

---@param data integer
---@param index integer
---@param state boolean
---@return integer
function MyUtil.SetMaskValue(data, index, state) end

---@param trans Engine.Transform?
---@param order integer
function MyUtil.SetMeshRendererLayer(trans, order) end

---@param transform Engine.Transform
---@param x number
---@param y number
---@param z number
---@param step number
function MyUtil.SetMoverPos(transform, x, y, z, step) end

---@param obj Engine.SceneObject
---@param isGray boolean
---@param shaderName string
function MyUtil.SetOldPhotoGray(obj, isGray, shaderName) end

---@param trans Engine.Transform
---@param x number
---@param y number
---@param z number
function MyUtil.SetPosition(trans, x, y, z) end

---@param view Engine.ScrollView
---@param type integer
function MyUtil.SetScrollRectMovementType(view, type) end

---@param trans Engine.Transform
---@param isClick boolean
function MyUtil.SetSkeletonUIClick(trans, isClick) end

---@param sprite Engine.SpriteRenderer
---@param layerName string
function MyUtil.SetSortingLayerMask(sprite, layerName) end

---@param obj Engine.SceneObject
---@param alpha number
function MyUtil.SetSpriteAlpha(obj, alpha) end

---@param obj Engine.SceneObject
---@param r integer
---@param g integer
---@param b integer
---@param a integer
---@overload fun(obj: Engine.SceneObject, color: Engine.Color)
function MyUtil.SetSpriteColor(obj, r, g, b, a) end

---@param sprite Engine.SpriteRenderer?
function MyUtil.SetSpriteMaskInteraction(sprite) end

---@param obj Engine.SceneObject
---@param position Engine.Vector3
---@return Engine.SceneObject
function MyUtil.SetUiPos(obj, position) end

---@param obj Engine.SceneObject?
function MyUtil.SpriteRendererToRawImag(obj) end

---@param word string
---@return string
function MyUtil.Sumhexa(word) end

---@param data integer[]
---@param secretKey string
---@return string
function MyUtil.TextDecrypt(data, secretKey) end

---@param content string
---@param secretKey string
---@return integer[]
function MyUtil.TextEncrypt(content, secretKey) end

---@param vector Engine.Vector3
---@return Engine.Vector2
function MyUtil.Vec2(vector) end

---@param vector Engine.Vector2
---@return Engine.Vector3
function MyUtil.Vec3(vector) end

---@param data string?
---@return string?
function MyUtil.WebDecode(data) end

---@param worldPoint Engine.Vector3
---@param map Engine.Transform?
---@return Engine.Vector2
---@overload fun(x: number, y: number, z: number, map: Engine.Transform?): Engine.Vector2
function MyUtil.WorldToGridPoint(worldPoint, map) end

---@param worldCamera Engine.Camera
---@param position Engine.Vector3
---@param parent Engine.RectTransform
---@param uiCamera Engine.Camera?
---@return Engine.Vector2
function MyUtil.WorldToUIPoint(worldCamera, position, parent, uiCamera) end

---@param filePath string
---@param text string
function MyUtil.Write(filePath, text) end

---@param filePath string
---@param buf integer[]
function MyUtil.WriteBytes(filePath, buf) end

---@class protobuf
---@field c table
protobuf = {}

---@class PutAliyuncdn
PutAliyuncdn = {}

---@param urlkey string
---@param data string
---@param callfun? fun(obj: boolean)
function PutAliyuncdn.GetPresignUploadUrl(urlkey, data, callfun) end

---@param endpoint1 string
---@param accessKeyId1 string
---@param accessKeySecret1 string
---@param bucketN string
function PutAliyuncdn.Init(endpoint1, accessKeyId1, accessKeySecret1, bucketN) end

---@enum RESTYPE
RESTYPE = {
    ROLE = 0,
    BULLET = 1,
    MAGIC = 2,
    EFFECT = 3,
    MAP = 4,
    Prefab = 5,
    Item = 6,
    Dragon = 7,
    Monster = 8,
    UI = 9,
}

---@class Routines
Routines = {}

---@param body function
---@param ... any
---@return Engine.Routine
function Routines.Start(body, ...) end

---@param routine Engine.Routine?
function Routines.Stop(routine) end

---@param awaited any
function Routines.WaitFor(awaited) end

---@param count? integer
function Routines.WaitFrames(count) end

---@param seconds number
function Routines.WaitRealSeconds(seconds) end

---@param seconds number
function Routines.WaitSeconds(seconds) end

---@class SDKCenterMgr
---@overload fun(): SDKCenterMgr
SDKCenterMgr = {}

---@return SDKCenterMgr
function SDKCenterMgr.New() end

function SDKCenterMgr.AccountBind() end

function SDKCenterMgr.AccountExchange() end

---@param callFunKey integer
---@param function_ fun(obj: string)?
function SDKCenterMgr.AddEventListener(callFunKey, function_) end

---@param function_ fun(obj: string)?
function SDKCenterMgr.AddLuaFunction(function_) end

---@param revenue integer
---@param contentType string?
---@param contentId string?
---@param curreny string?
---@param json? string
function SDKCenterMgr.appsflyerPurchase_Brisvel(revenue, contentType, contentId, curreny, json) end

---@param loginType integer
function SDKCenterMgr.bindLoginType_Brisvel(loginType) end

---@param jsonMsg string
function SDKCenterMgr.CallLuaFunction(jsonMsg) end

function SDKCenterMgr.ClearEvent() end

---@param mAdId string?
---@param mAdPositionId string?
---@param isShow? boolean
function SDKCenterMgr.commandAdDisplay(mAdId, mAdPositionId, isShow) end

---@param server_id string
---@param server_name string?
---@param player_id string
---@param player_name string
---@param player_level string
---@param vip_level string
function SDKCenterMgr.CreateGameUserInfo(server_id, server_name, player_id, player_name, player_level, vip_level) end

---@param ticketType integer
---@param content string?
---@param contactType? integer
---@param contact? string
function SDKCenterMgr.createTicket(ticketType, content, contactType, contact) end

---@param eventID string
---@param json string
---@param type? integer
function SDKCenterMgr.customerService(eventID, json, type) end

---@param eventId integer
---@param eventJsonStr string?
function SDKCenterMgr.customizeEvent(eventId, eventJsonStr) end

---@param filePath string?
---@param objType integer
function SDKCenterMgr.deleteAlbumWithFile(filePath, objType) end

---@param placementId string
---@param scenario string
function SDKCenterMgr.EntryAdScenario(placementId, scenario) end

---@param faqId integer
---@param evaluation integer
function SDKCenterMgr.faqEvaluate(faqId, evaluation) end

---@param content string?
---@param page integer
---@param size integer
function SDKCenterMgr.faqSearchByContent(content, page, size) end

---@param faqTypeId integer
---@param page integer
---@param size integer
function SDKCenterMgr.faqSearchById(faqTypeId, page, size) end

function SDKCenterMgr.getABTestVersion() end

---@return string?
function SDKCenterMgr.GetAdAppId() end

---@return string
function SDKCenterMgr.getConfigKeys() end

function SDKCenterMgr.getFaqTypeList() end

---@return string
function SDKCenterMgr.getPhoneMessages() end

---@return string?
function SDKCenterMgr.getPhoneNotchInfo() end

---@return string?
function SDKCenterMgr.GetPhoneNotchInfo() end

function SDKCenterMgr.getRestoreCompletedOrderList() end

---@return Engine.Vector4
function SDKCenterMgr.GetSaftArea() end

---@param productId string
function SDKCenterMgr.GetShopProduct(productId) end

---@return string
function SDKCenterMgr.GetSystemLanguage() end

---@param page integer
---@param size integer
function SDKCenterMgr.getTicketList(page, size) end

---@param ticketId integer
---@param page integer
---@param size integer
function SDKCenterMgr.getTicketMsgList(ticketId, page, size) end

function SDKCenterMgr.googleShop() end

function SDKCenterMgr.hiddenFloatView() end

---@param content string
function SDKCenterMgr.InitAd(content) end

---@param serverID? string
function SDKCenterMgr.initAd(serverID) end

---@param function_ fun(arg1: integer, arg2: string)?
function SDKCenterMgr.InitFunctionCallQX(function_) end

function SDKCenterMgr.InitSDK() end

function SDKCenterMgr.iosRestoreInAppPurchase() end

---@return boolean
---@overload fun(placementId: string): boolean
function SDKCenterMgr.IsADVideoAvailable() end

---@return boolean
function SDKCenterMgr.IsIphoneX() end

---@return boolean
function SDKCenterMgr.IsSupportUserCenter() end

---@param mCpOrderId string
---@param mCpOpenId string?
---@param mIapId string
---@param mGoodsName string
---@param mRoleId string
---@param mRoleName string?
---@param mRoleLevel integer
---@param mRoleCreateTime integer
---@param mVipLevel integer
---@param mServerId integer
---@param mRealCurrencyAmount integer
---@param mExtraParams string?
---@param mRealCurrencyType? string
function SDKCenterMgr.launchPay(mCpOrderId, mCpOpenId, mIapId, mGoodsName, mRoleId, mRoleName, mRoleLevel, mRoleCreateTime, mVipLevel, mServerId, mRealCurrencyAmount, mExtraParams, mRealCurrencyType) end

function SDKCenterMgr.LoginSDK() end

function SDKCenterMgr.Logout() end

---@param type integer
---@param objType integer
function SDKCenterMgr.openAlbum(type, objType) end

function SDKCenterMgr.OpenCustomer() end

---@param roleId string?
---@param roleName string?
---@param serverId? integer
function SDKCenterMgr.openCustomService(roleId, roleName, serverId) end

---@param url string?
function SDKCenterMgr.OpenURL(url) end

function SDKCenterMgr.queryProductList() end

function SDKCenterMgr.RemoveLuaFunction() end

---@param eventName string
---@param reportMedia boolean
function SDKCenterMgr.ReportActive(eventName, reportMedia) end

---@param deviceId string
---@param version string
---@param notifyUrl string
function SDKCenterMgr.ReportActiveInit(deviceId, version, notifyUrl) end

---@param roleId string?
---@param roleName string?
function SDKCenterMgr.setConfig(roleId, roleName) end

---@param language string?
function SDKCenterMgr.setLanguage(language) end

---@param msg string
---@overload fun(placementId: string, scenario: string, extension: string)
function SDKCenterMgr.ShowADVideo(msg) end

---@param yFloat number
---@param isLeft? boolean
function SDKCenterMgr.ShowFloatViewLocation(yFloat, isLeft) end

---@param loginType integer
function SDKCenterMgr.showLogin_Brisvel(loginType) end

---@param type integer
function SDKCenterMgr.showPrivacyAgreement(type) end

---@param adPositionId string?
---@param mAdId string?
function SDKCenterMgr.showRewardAD(adPositionId, mAdId) end

function SDKCenterMgr.startUserCenter() end

---@param ticketId integer
---@param content string?
function SDKCenterMgr.ticketReply(ticketId, content) end

---@param server_id string
---@param server_name string?
---@param player_id string
---@param player_name string
---@param player_level string
---@param player_vip_level string
---@param player_accound_id string
---@param player_all_spent string
---@param player_month_spent string
---@param game_version string?
---@param game_res_version string?
function SDKCenterMgr.UploadGameUserInfo(server_id, server_name, player_id, player_name, player_level, player_vip_level, player_accound_id, player_all_spent, player_month_spent, game_version, game_res_version) end

---@class ShowFps: Engine.Behaviour
---@field ckfps function?
---@field fpsObj Engine.Text?
---@field targetFrameRate integer
ShowFps = {}

---@class SocketMessage
---@field cmdId integer
---@field data integer[]?
---@field leng integer
---@overload fun(cmdId: integer, leng: integer, data: integer[]?): SocketMessage
SocketMessage = {}

---@param cmdId integer
---@param leng integer
---@param data integer[]?
---@return SocketMessage
function SocketMessage.New(cmdId, leng, data) end

---@class SpriteCloud: Engine.Behaviour
---@field cloudMeshId integer
---@field groudId integer
---@field mapGrid LuaGrid?
---@field sort number
SpriteCloud = {}

function SpriteCloud:SetSpriteSort() end

---@param isPlayAanim boolean
function SpriteCloud:SetUnLock(isPlayAanim) end

---@class StartLogic: Engine.Behaviour
---@field canvas Engine.SceneObject
---@field config any
---@field debug Engine.LogViewer?
---@field debugBtn Engine.Button?
---@field downPanel Engine.SceneObject
---@field errlogdt table<string, any> of the class
---@field GmDebugBody Engine.SceneObject
---@field Instance StartLogic of the class (read-only)
---@field isChecReload boolean
---@field isCNSDK boolean (read-only)
---@field isDebug boolean
---@field isFistLoad boolean
---@field isLoadSdk boolean
---@field isPreReleaseMode boolean
---@field isReLoadFirst boolean
---@field loginmsg table<string, any> of the class
---@field MainMgr Engine.SceneObject?
---@field SelGame integer
---@field SelGameID integer of the class
---@field serverTime integer of the class
---@field ShowWorkMode WorkModeDef
---@field TargetPlat string
---@field topzip integer
---@field WorkMode WorkModeDef of the class
StartLogic = {}

---@param http string
---@param FailCall fun()?
---@param SucessCall fun(obj: Engine.WebRequest)?
---@param time? integer
---@return any
function StartLogic:CheckHttpRequestrian(http, FailCall, SucessCall, time) end

function StartLogic:ClearAll() end

---@param id integer
---@return boolean
function StartLogic:FindNewAPPSend(id) end

---@return any
function StartLogic:GetDonwPanel() end

---@param id string
---@return string
---@overload fun(_: StartLogic, id: string): string
function StartLogic.GetLanguange(id) end

---@return string
function StartLogic.GetMacAddress() end

function StartLogic:HasNewApp() end

function StartLogic:HideLoad() end

function StartLogic:HideLoadText() end

---@param fileName string
---@param back fun(obj: boolean)?
---@return any
function StartLogic:LoadFirstSaveData(fileName, back) end

---@param isTrue? boolean
function StartLogic:OpenDebug(isTrue) end

---@param isOpen boolean
function StartLogic:OpenDeub(isOpen) end

---@param isCheckVs? boolean
---@param reLoadFirstCheck? boolean
function StartLogic:ReStartUpData(isCheckVs, reLoadFirstCheck) end

---@param str string
function StartLogic:SetLoadTips(str) end

---@param log string
function StartLogic:SetSentErrLog(log) end

---@param str string
function StartLogic:SetShowLoadText(str) end

---@param sprite Engine.Sprite?
function StartLogic:SetTestImg(sprite) end

function StartLogic:ShowloadGameObj() end

---@param txt string
---@param isShowCanecl? boolean
---@param callBack? fun()
function StartLogic:ShowWarnBox(txt, isShowCanecl, callBack) end

---@param dataPath string
---@param version any
function StartLogic:WriteAllTestVersion(dataPath, version) end

---@class TimerManager: Engine.Behaviour
---@field ins TimerManager? of the class (read-only)
---@field isInit boolean
TimerManager = {}

function TimerManager.Clear() end

function TimerManager.ContinueAllTimers() end

---@param taskId integer|int64
function TimerManager.ContinueTimer(taskId) end

---@param taskId integer|int64
function TimerManager.ContinueTimerAndStopOrder(taskId) end

---@param remainTime number
---@return integer|int64
function TimerManager.CreateTimer(remainTime) end

---@param taskId integer|int64
---@return any
function TimerManager.GetTimer(taskId) end

function TimerManager.PauseAllTimers() end

---@param taskId integer|int64
function TimerManager.PauseTimer(taskId) end

---@return integer|int64
function TimerManager.RandomTaskId() end

---@param taskId integer|int64
function TimerManager.RemoveTimer(taskId) end

---@param delaytime number
---@param callback function?
---@param callParam? any
---@return integer|int64
function TimerManager.runTimeOnce(delaytime, callback, callParam) end

---@param timeInterval number
---@param callback function?
---@param loop? integer
---@return integer|int64
function TimerManager.runTimeUpdate(timeInterval, callback, loop) end

---@param timeInterval number
---@param callback fun(obj: any)?
---@param callParam any
---@param loop? integer
---@return integer|int64
function TimerManager.runTimeUpdateWithParam(timeInterval, callback, callParam, loop) end

---@param taskId integer|int64
function TimerManager.StoreTaskIdByClassName(taskId) end

---@class TimeTool
---@field serverData any of the class
---@field serverTime integer of the class
---@field serverTimeBase number of the class
---@overload fun(): TimeTool
TimeTool = {}

---@return TimeTool
function TimeTool.New() end

---@param timestamp integer
---@return boolean
function TimeTool.CheckIsInCurDay(timestamp) end

---@param ds1 string?
---@param ds2 string?
---@return boolean
function TimeTool.CheckToDayIsInDays(ds1, ds2) end

---@param dt any
---@param checkValue integer
---@param checkType TimeTool.TIMETYPE
---@return boolean
function TimeTool.DateCompareFromNow(dt, checkValue, checkType) end

---@param dt any
---@return string
function TimeTool.GetAddTime(dt) end

---@param timeStamp integer|int64
---@return any
function TimeTool.GetDateTimeFromStr(timeStamp) end

---@param time integer|int64
---@return integer|int64
function TimeTool.GetLastRunTime(time) end

---@param timeStamp integer
---@return string
function TimeTool.GetLastSecondsTime(timeStamp) end

---@param dt any
---@param checktime integer
---@return string
function TimeTool.GetLastTime(dt, checktime) end

---@return integer
function TimeTool.GetMilliseconTime() end

---@return integer|int64
function TimeTool.GetNextDayTimeStamp() end

---@param stamp integer
---@return string
---@overload fun(ts: any): string
---@overload fun(dt: any): string
function TimeTool.GetOddTime(stamp) end

---@param time integer
---@return string
function TimeTool.GetOddTimeByDay(time) end

---@param time integer|int64
---@return string
function TimeTool.GetOddTimeByRest(time) end

---@param time integer|int64
---@return string
function TimeTool.GetOddTimeByRestHourMin(time) end

---@param time integer|int64
---@return string
function TimeTool.GetOddTimeByRestNew(time) end

---@param time integer|int64
---@return string
function TimeTool.GetOddTimeMinuteByRest(time) end

---@param time integer|int64
---@return string
function TimeTool.GetOddTimeMinuteByRest1(time) end

---@return string
function TimeTool.GetOddTimeToNextDay() end

---@param stamp integer
---@return string
function TimeTool.GetOutTime(stamp) end

---@return integer|int64
function TimeTool.GetOutTimeToNextDay() end

---@param timeStamp integer|int64
---@return integer|int64
function TimeTool.GetRestTime(timeStamp) end

---@return any
function TimeTool.GetServerTime() end

---@return integer
function TimeTool.GetServerTimeStamp() end

---@return string
function TimeTool.GetSimpleNowData() end

---@param times integer
---@return string
---@overload fun(dt: any, Long?: boolean): string
function TimeTool.GetStringTime(times) end

---@param dt any
---@return string
function TimeTool.GetStringTimeDayHourMin(dt) end

---@param stamp integer|int64
---@return string
function TimeTool.GetStringTimeDayHourMinTime(stamp) end

---@param dt1 any
---@param dt2 any
---@return integer
function TimeTool.GetSubDays(dt1, dt2) end

---@return integer
function TimeTool.GetTimeStamp() end

---@param timeSpan integer|int64
---@overload fun(timeSpan: string)
function TimeTool.SetServerTime(timeSpan) end

---@enum TimeTool.TIMETYPE
TimeTool.TIMETYPE = {
    DAY = 1,
    HOURS = 2,
    MINUTES = 3,
    SECOND = 4,
    MILLSECONDS = 5,
}

---@class UIClick: Engine.EventTrigger
---@field onBeginDrag UIClick.VoidPointerEventData|fun(data: Engine.PointerEvent)|nil
---@field onClick UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onDown UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onDrag UIClick.VoidPointerEventData|fun(data: Engine.PointerEvent)|nil
---@field onEndDrag UIClick.VoidPointerEventData|fun(data: Engine.PointerEvent)|nil
---@field onEnter UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onExit UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onInitializePotentialDrag UIClick.VoidPointerEventData|fun(data: Engine.PointerEvent)|nil
---@field onScroll UIClick.VoidPointerEventData|fun(data: Engine.PointerEvent)|nil
---@field onSelect UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onUp UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onUpdateSelect UIClick.VoidDelegate|fun(go: Engine.SceneObject)|nil
---@field onVectorDown UIClick.VoidVectorDelegate|fun(go: Engine.SceneObject, data: Engine.PointerEvent)|nil
UIClick = {}

---@param obj Engine.SceneObject
---@return UIClick
function UIClick.Get(obj) end

---@param btn Engine.Button
---@param luafunc function?
---@overload fun(obj: Engine.SceneObject, onclickFunc: fun())
function UIClick.OnClick(btn, luafunc) end

---@param btn Engine.Button
---@param luafunc? function
function UIClick.RemoveClick(btn, luafunc) end

---@class UIClick.VoidDelegate
---@overload fun(fn: fun(go: Engine.SceneObject), self?: any): UIClick.VoidDelegate
UIClick.VoidDelegate = {}

---@class UIClick.VoidPointerEventData
---@overload fun(fn: fun(data: Engine.PointerEvent), self?: any): UIClick.VoidPointerEventData
UIClick.VoidPointerEventData = {}

---@class UIClick.VoidVectorDelegate
---@overload fun(fn: fun(go: Engine.SceneObject, data: Engine.PointerEvent), self?: any): UIClick.VoidVectorDelegate
UIClick.VoidVectorDelegate = {}

---@class UIViewBase: Engine.Behaviour
---@field parentClass UIViewBase?
UIViewBase = {}

---@param btn Engine.SceneObject
---@param func fun(go: Engine.SceneObject)
function UIViewBase:AddBtnClickListener(btn, func) end

---@param e string
---@param func EventMgr.EventFunc|fun(e: string, data: any)
function UIViewBase:AddEventListener(e, func) end

---@param btn Engine.SceneObject
function UIViewBase:ClearBtnClickListener(btn) end

---@param self UIViewBase
---@overload fun(target: Engine.Object?, delay?: number)
function UIViewBase.Destroy(self) end

---@param e string
---@param dt? any
function UIViewBase:DispatchEvent(e, dt) end

---@param btn Engine.SceneObject
---@return any
function UIViewBase:GetBtnTrigger(btn) end

---@param name string
---@return boolean
function UIViewBase:HasChild(name) end

---@param data any[]?
function UIViewBase:OnData(data) end

function UIViewBase:OnDestroy() end

function UIViewBase:OnShow() end

---@param obj Engine.SceneObject?
function UIViewBase:RemoveAllChild(obj) end

---@param btn Engine.SceneObject
---@param func fun(go: Engine.SceneObject)
function UIViewBase:RemoveBtnClickListener(btn, func) end

---@param e string
---@param func EventMgr.EventFunc|fun(e: string, data: any)
function UIViewBase:RemoveEventListener(e, func) end

---@param parent UIViewBase?
function UIViewBase:SetParent(parent) end

function UIViewBase:Show() end

---@param name string
---@return Engine.Button?
function UIViewBase:SwapButton(name) end

---@param name string
---@return Engine.SceneObject?
function UIViewBase:SwapChild(name) end

---@param name string
---@return Engine.HorizontalLayout?
function UIViewBase:SwapHLayoutGroup(name) end

---@param name string
---@return Engine.Image?
function UIViewBase:SwapImage(name) end

---@param name string
---@return Engine.InputField?
function UIViewBase:SwapInputField(name) end

---@param name string
---@return Engine.RawImage?
function UIViewBase:SwapRawImage(name) end

---@param name string
---@return Engine.RectTransform?
function UIViewBase:SwapRectTransform(name) end

---@param name string
---@return Engine.Slider?
function UIViewBase:SwapSlider(name) end

---@param name string
---@return Engine.Text?
function UIViewBase:SwapText(name) end

---@param name string
---@return Engine.Toggle?
function UIViewBase:SwapToggle(name) end

---@param name string
---@return Engine.ToggleGroup?
function UIViewBase:SwapToggleGroup(name) end

---@param name string
---@return Engine.VerticalLayout?
function UIViewBase:SwapVLayoutGroup(name) end

---@class View: Base
View = {}

---@param message any
function View:OnMessage(message) end

---@enum WorkModeDef
WorkModeDef = {
    Editor = 0,
    Debug = 1,
    Develop = 2,
    Release = 3,
}

---@class WorldMgr: Engine.Behaviour
---@field checkSendServerIsBack boolean of the class
---@field downTopByte integer|int64 of the class
---@field downTopByte2 integer|int64 of the class
---@field instance WorldMgr of the class (read-only)
---@field isFirstLoad boolean of the class
---@field isOnline boolean of the class
---@field isOpenCheckOnline boolean of the class
---@field isOut_Focus boolean of the class
---@field isReLogin boolean of the class
---@field loadingBaiFenbi string of the class
---@field loadingDonwMsg string of the class
---@field reLoginTimeOut integer of the class
---@field rid integer|int64 of the class
---@field socketErr boolean of the class
---@field socketErr2 boolean of the class
---@field startOpenUI T_UIItem.UID of the class
---@field system any of the class
---@field systemGameObject Engine.SceneObject? of the class
---@field TopByte integer|int64 of the class
---@field UiParent Engine.SceneObject? of the class
---@field videoLevel integer of the class
---@field _saveTime number of the class
WorldMgr = {}

function WorldMgr:AppOut() end

---@param callaction fun(obj: Engine.Sprite?)?
---@param img Engine.Image
function WorldMgr:CapruerScreen(callaction, img) end

---@param came Engine.Camera?
---@param vect Engine.Vector2?
---@param callaction? fun(obj: Engine.Sprite?)
---@param img? Engine.Image
function WorldMgr:CaptureScreen(came, vect, callaction, img) end

function WorldMgr.ChangeUser() end

function WorldMgr.ClearActivityServerSb() end

function WorldMgr.ClearLimitServerSb() end

function WorldMgr.ClearServerSb() end

---@param str string?
---@param len integer
---@return string
---@overload fun(str: string?, startIndex: integer, len: integer): string
function WorldMgr.CutByteString(str, len) end

function WorldMgr:DestroyCapture() end

---@param isRelogin boolean
function WorldMgr.EnterLogin(isRelogin) end

---@param id integer
function WorldMgr.EnterScene(id) end

---@param callaction fun(obj: Engine.Texture2D)?
---@param catchTime number
function WorldMgr:GetCapture(callaction, catchTime) end

---@param url string
---@param CallBack function?
function WorldMgr:GetSendHttpImge(url, CallBack) end

---@param url string
---@param CallBack function?
function WorldMgr:GetSendHttpSave(url, CallBack) end

---@param url string
---@param CallBack function?
function WorldMgr:GetSendHttpSaveByte(url, CallBack) end

function WorldMgr:Init() end

function WorldMgr.InitMgr() end

---@param url string?
function WorldMgr:OpenURL(url) end

function WorldMgr.ResetOnline() end

---@param num integer
function WorldMgr:SeTargetFrame(num) end

---@param islow boolean
function WorldMgr:SetScreenWH(islow) end

---@param str string?
function WorldMgr.ShowMessageLog(str) end

---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

Engine = {}

---@enum Engine.Alignment
Engine.Alignment = {
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    LowerLeft = 6,
    LowerCenter = 7,
    LowerRight = 8,
}

---@class Engine.Animator: Engine.Behaviour
---@field controller Engine.AnimatorController?
---@field currentClip string? (read-only)
---@field isFinished boolean (read-only)
---@field speed number
Engine.Animator = {}

---@param name string
---@return boolean
function Engine.Animator:Play(name) end

---@class Engine.AnimatorController: Engine.Object
Engine.AnimatorController = {}

---@class Engine.Application
---@field clipboard string of the class
---@field dataPath string of the class (read-only)
---@field deviceId string of the class (read-only)
---@field deviceModel string of the class (read-only)
---@field isEditor boolean of the class (read-only)
---@field isMobilePlatform boolean of the class (read-only)
---@field language string of the class (read-only)
---@field persistentDataPath string of the class (read-only)
---@field platform Engine.Platform of the class (read-only)
---@field reachability Engine.Reachability of the class (read-only)
---@field streamingAssetsPath string of the class (read-only)
---@field targetFrameRate integer of the class
---@field temporaryCachePath string of the class (read-only)
---@field version string of the class (read-only)
Engine.Application = {}

---@param url string
function Engine.Application.OpenUrl(url) end

function Engine.Application.Quit() end

function Engine.Application.Vibrate() end

---@class Engine.AssetRequest: Engine.AsyncOperation
---@field asset Engine.Object? (read-only)
Engine.AssetRequest = {}

---@class Engine.AsyncOperation
---@field isDone boolean (read-only)
---@field progress number (read-only)
---@field completed Event
Engine.AsyncOperation = {}

---@class Engine.AudioClip: Engine.Object
---@field channels integer (read-only)
---@field isStreamed boolean (read-only)
---@field length number (read-only)
---@field sampleRate integer (read-only)
Engine.AudioClip = {}

---@param name string
---@param encoded integer[]
---@return Engine.AudioClip
function Engine.AudioClip.FromBytes(name, encoded) end

function Engine.AudioClip:LoadAudioData() end

---@class Engine.AudioListener: Engine.Behaviour
---@field volume number of the class
Engine.AudioListener = {}

---@class Engine.AudioSource: Engine.Behaviour
---@field clip Engine.AudioClip?
---@field isPlaying boolean (read-only)
---@field loop boolean
---@field minDistance number
---@field mute boolean
---@field pitch number
---@field playOnAwake boolean
---@field spatialBlend number
---@field time number (read-only)
---@field volume number
Engine.AudioSource = {}

function Engine.AudioSource:Pause() end

function Engine.AudioSource:Play() end

---@param clip Engine.AudioClip?
---@param volumeScale? number
function Engine.AudioSource:PlayOneShot(clip, volumeScale) end

function Engine.AudioSource:Resume() end

function Engine.AudioSource:Stop() end

---@enum Engine.Axis
Engine.Axis = {
    Horizontal = 0,
    Vertical = 1,
}

---@class Engine.Behaviour: Engine.Component
---@field enabled boolean
---@field isActiveAndEnabled boolean (read-only)
Engine.Behaviour = {}

---@param steps any
---@return Engine.Routine
function Engine.Behaviour:StartRoutine(steps) end

function Engine.Behaviour:StopAllRoutines() end

---@param routine Engine.Routine?
function Engine.Behaviour:StopRoutine(routine) end

---@enum Engine.BlendMode
Engine.BlendMode = {
    Alpha = 0,
    Premultiplied = 1,
    Additive = 2,
    Multiply = 3,
    Off = 4,
}

---@class Engine.Bounds
---@field center Engine.Vector3
---@field extents Engine.Vector3 (read-only)
---@field max Engine.Vector3 (read-only)
---@field min Engine.Vector3 (read-only)
---@field size Engine.Vector3
---@overload fun(): Engine.Bounds
---@overload fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds
Engine.Bounds = {}

---@return Engine.Bounds
---@overload fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds
function Engine.Bounds.New() end

---@param point Engine.Vector3
---@return boolean
function Engine.Bounds:Contains(point) end

---@param min Engine.Vector3
---@param max Engine.Vector3
---@return Engine.Bounds
function Engine.Bounds.FromCorners(min, max) end

---@param point Engine.Vector3
---@return Engine.Bounds
function Engine.Bounds:Including(point) end

---@class Engine.BoxCollider: Engine.Collider
---@field center Engine.Vector3
---@field size Engine.Vector3
Engine.BoxCollider = {}

---@class Engine.BoxCollider2D: Engine.Collider2D
---@field size Engine.Vector2
Engine.BoxCollider2D = {}

---@class Engine.Bundle: Engine.Object
Engine.Bundle = {}

---@param name string
---@return boolean
function Engine.Bundle:Contains(name) end

---@return string[]
function Engine.Bundle:GetAllAssetNames() end

---@return Engine.Bundle[]
function Engine.Bundle.GetAllLoaded() end

---@return boolean
function Engine.Bundle:IsIntact() end

---@param kind? table
---@return Engine.Object[]
function Engine.Bundle:LoadAllAssets(kind) end

---@param name string
---@param kind? table
---@return Engine.Object?
function Engine.Bundle:LoadAsset(name, kind) end

---@param name string
---@param kind? table
---@return Engine.AssetRequest
function Engine.Bundle:LoadAssetAsync(name, kind) end

---@param name string
---@param kind? table
---@return Engine.Object[]
function Engine.Bundle:LoadAssetWithSubAssets(name, kind) end

---@param path string
---@return Engine.Bundle?
function Engine.Bundle.LoadFromFile(path) end

---@param path string
---@return Engine.BundleRequest
function Engine.Bundle.LoadFromFileAsync(path) end

---@param bytes integer[]
---@return Engine.Bundle?
function Engine.Bundle.LoadFromMemory(bytes) end

---@param destroyAssets boolean
function Engine.Bundle:Unload(destroyAssets) end

---@param destroyAssets boolean
function Engine.Bundle.UnloadAll(destroyAssets) end

---@class Engine.BundleManifest: Engine.DataAsset
---@field assetName string of the class (read-only)
---@overload fun(): Engine.BundleManifest
Engine.BundleManifest = {}

---@return Engine.BundleManifest
function Engine.BundleManifest.New() end

---@return string[]
function Engine.BundleManifest:GetAllBundles() end

---@param bundle string
---@return string[]
function Engine.BundleManifest:GetAllDependencies(bundle) end

---@param bundle string
---@return string[]
function Engine.BundleManifest:GetDirectDependencies(bundle) end

---@param bundle string
---@return boolean
function Engine.BundleManifest:Lists(bundle) end

---@class Engine.BundleRequest: Engine.AsyncOperation
---@field bundle Engine.Bundle? (read-only)
Engine.BundleRequest = {}

---@class Engine.Button: Engine.Selectable
---@field onClick Engine.UIEvent (read-only)
Engine.Button = {}

---@param pointer Engine.PointerEvent
function Engine.Button:OnPointerClick(pointer) end

---@class Engine.Camera: Engine.Behaviour
---@field aspect number (read-only)
---@field backgroundColor Engine.Color
---@field clearsColor boolean
---@field cullingMask integer
---@field depth number
---@field farClipPlane number
---@field main Engine.Camera? of the class (read-only)
---@field mainTag string of the class (read-only)
---@field nearClipPlane number
---@field orthographicSize number
---@field pixelHeight integer (read-only)
---@field pixelWidth integer (read-only)
---@field targetTexture Engine.RenderTexture?
Engine.Camera = {}

function Engine.Camera:Render() end

---@param point Engine.Vector3
---@return Engine.Ray
function Engine.Camera:ScreenPointToRay(point) end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:ScreenToViewportPoint(point) end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:ScreenToWorldPoint(point) end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:ViewportToScreenPoint(point) end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:ViewportToWorldPoint(point) end

---@param position Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:WorldToScreenPoint(position) end

---@param position Engine.Vector3
---@return Engine.Vector3
function Engine.Camera:WorldToViewportPoint(position) end

---@class Engine.Canvas: Engine.UIBehaviour
---@field eventCamera Engine.Camera? (read-only)
---@field mode Engine.CanvasMode
---@field overrideSorting boolean
---@field planeDistance number
---@field rootCanvas Engine.Canvas (read-only)
---@field scaleFactor number (read-only)
---@field sortingLayer string
---@field sortingOrder integer
---@field worldCamera Engine.Camera?
Engine.Canvas = {}

---@class Engine.CanvasGroup: Engine.UIBehaviour
---@field alpha number
---@field blocksRaycasts boolean
---@field ignoreParentGroups boolean
---@field interactable boolean
Engine.CanvasGroup = {}

---@enum Engine.CanvasMode
Engine.CanvasMode = {
    Overlay = 0,
    Camera = 1,
    World = 2,
}

---@class Engine.CanvasRaycaster: Engine.UIBehaviour
Engine.CanvasRaycaster = {}

---@class Engine.CanvasScaler: Engine.UIBehaviour
---@field match number
---@field mode Engine.ScaleMode
---@field referenceSize Engine.Vector2
Engine.CanvasScaler = {}

---@class Engine.Collider: Engine.Behaviour
Engine.Collider = {}

---@class Engine.Collider2D: Engine.Collider
---@field offset Engine.Vector2
Engine.Collider2D = {}

---@param point Engine.Vector2
---@return boolean
function Engine.Collider2D:OverlapPoint(point) end

---@class Engine.Color
---@operator add(Engine.Color): Engine.Color
---@operator sub(Engine.Color): Engine.Color
---@operator unm: Engine.Color
---@operator mul(number): Engine.Color
---@operator div(number): Engine.Color
---@field a number
---@field b number
---@field black Engine.Color of the class (read-only)
---@field blue Engine.Color of the class (read-only)
---@field clear Engine.Color of the class (read-only)
---@field g number
---@field gray Engine.Color of the class (read-only)
---@field green Engine.Color of the class (read-only)
---@field r number
---@field red Engine.Color of the class (read-only)
---@field white Engine.Color of the class (read-only)
---@field yellow Engine.Color of the class (read-only)
Engine.Color = {}

---@return Engine.Color
function Engine.Color:Clone() end

---@param a Engine.Color
---@param b Engine.Color
---@return number
function Engine.Color.Dot(a, b) end

---@return number
---@return number
---@return number
---@return number
function Engine.Color:Get() end

---@param from Engine.Color
---@param to Engine.Color
---@param t number
---@return Engine.Color
function Engine.Color.Lerp(from, to, t) end

---@param r? number
---@param g? number
---@param b? number
---@param a? number
---@return Engine.Color
function Engine.Color.New(r, g, b, a) end

---@param a Engine.Color
---@param b Engine.Color
---@return Engine.Color
function Engine.Color.Scale(a, b) end

---@param r? number
---@param g? number
---@param b? number
---@param a? number
function Engine.Color:Set(r, g, b, a) end

---@class Engine.Color32
---@field a integer
---@field b integer
---@field g integer
---@field r integer
---@field white Engine.Color32 of the class (read-only)
---@overload fun(): Engine.Color32
---@overload fun(R: integer, G: integer, B: integer, A?: integer): Engine.Color32
Engine.Color32 = {}

---@return Engine.Color32
---@overload fun(R: integer, G: integer, B: integer, A?: integer): Engine.Color32
function Engine.Color32.New() end

---@class Engine.Component: Engine.Object
---@field sceneObject Engine.SceneObject (read-only)
---@field transform Engine.Transform (read-only)
Engine.Component = {}

---@param type table
---@return Engine.Component?
---@overload fun(self: Engine.Component, typeName: string): Engine.Component?
function Engine.Component:GetComponent(type) end

---@param type table
---@param includeInactive? boolean
---@return Engine.Component?
function Engine.Component:GetComponentInChildren(type, includeInactive) end

---@param type table
---@return Engine.Component?
function Engine.Component:GetComponentInParent(type) end

---@param type table
---@param includeInactive? boolean
---@return Engine.Component[]
function Engine.Component:GetComponentsInChildren(type, includeInactive) end

---@class Engine.Curve
---@field keys Engine.Keyframe[]
---@overload fun(): Engine.Curve
---@overload fun(...: Engine.Keyframe): Engine.Curve
Engine.Curve = {}

---@return Engine.Curve
---@overload fun(...: Engine.Keyframe): Engine.Curve
function Engine.Curve.New() end

---@param key Engine.Keyframe
function Engine.Curve:AddKey(key) end

---@param time number
---@return number
function Engine.Curve:Evaluate(time) end

---@param startTime number
---@param startValue number
---@param endTime number
---@param endValue number
---@return Engine.Curve
function Engine.Curve.Linear(startTime, startValue, endTime, endValue) end

---@class Engine.DataAsset: Engine.Object
Engine.DataAsset = {}

---@enum Engine.Ease
Engine.Ease = {
    Default = 0,
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InQuad = 5,
    OutQuad = 6,
    InOutQuad = 7,
    InCubic = 8,
    OutCubic = 9,
    InOutCubic = 10,
    InQuart = 11,
    OutQuart = 12,
    InOutQuart = 13,
    InQuint = 14,
    OutQuint = 15,
    InOutQuint = 16,
    InExpo = 17,
    OutExpo = 18,
    InOutExpo = 19,
    InCirc = 20,
    OutCirc = 21,
    InOutCirc = 22,
    InElastic = 23,
    OutElastic = 24,
    InOutElastic = 25,
    InBack = 26,
    OutBack = 27,
    InOutBack = 28,
    InBounce = 29,
    OutBounce = 30,
    InOutBounce = 31,
    Flash = 32,
    InFlash = 33,
    OutFlash = 34,
    InOutFlash = 35,
}

---@class Engine.Easing
Engine.Easing = {}

---@param ease Engine.Ease
---@param t number
---@return number
function Engine.Easing.Evaluate(ease, t) end

---@enum Engine.EventKind
Engine.EventKind = {
    PointerEnter = 0,
    PointerExit = 1,
    PointerDown = 2,
    PointerUp = 3,
    PointerClick = 4,
    InitializePotentialDrag = 5,
    BeginDrag = 6,
    Drag = 7,
    EndDrag = 8,
    Scroll = 9,
    Select = 10,
    Deselect = 11,
    UpdateSelected = 12,
}

---@class Engine.EventSystem
---@field dragThreshold number of the class
---@field selected Engine.SceneObject? of the class
Engine.EventSystem = {}

---@param pointerId? integer
---@return boolean
function Engine.EventSystem.IsPointerOverUI(pointerId) end

---@param position Engine.Vector2
---@return Engine.SceneObject?
function Engine.EventSystem.ObjectAt(position) end

---@class Engine.EventTrigger: Engine.Behaviour
Engine.EventTrigger = {}

---@param kind Engine.EventKind
---@param listener fun(obj: Engine.PointerEvent)
function Engine.EventTrigger:AddListener(kind, listener) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnBeginDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnDeselect(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnEndDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnInitializePotentialDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnPointerClick(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnPointerDown(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnPointerEnter(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnPointerExit(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnPointerUp(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnScroll(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnSelect(pointer) end

---@param pointer Engine.PointerEvent
function Engine.EventTrigger:OnUpdateSelected(pointer) end

---@param kind Engine.EventKind
function Engine.EventTrigger:RemoveListeners(kind) end

---@enum Engine.FillMethod
Engine.FillMethod = {
    FromLeft = 0,
    FromRight = 1,
    FromBottom = 2,
    FromTop = 3,
    Clockwise = 4,
    Anticlockwise = 5,
}

---@enum Engine.FilterMode
Engine.FilterMode = {
    Point = 0,
    Bilinear = 1,
}

---@class Engine.Font: Engine.Object
---@field default Engine.Font of the class (read-only)
---@field texture Engine.Texture2D (read-only)
Engine.Font = {}

---@param file integer[]
---@return Engine.Font
function Engine.Font.Decode(file) end

---@param codePoint integer
---@param fontSize integer
---@return integer
function Engine.Font:GetAdvance(codePoint, fontSize) end

---@enum Engine.FontStyle
Engine.FontStyle = {
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}

---@class Engine.Graphic: Engine.UIBehaviour
---@field canvas Engine.Canvas? (read-only)
---@field color Engine.Color
---@field mainTexture Engine.Texture? (read-only)
---@field maskable boolean
---@field material Engine.Material?
---@field raycastTarget boolean
---@field tint Engine.Color (read-only)
Engine.Graphic = {}

---@param screenPoint Engine.Vector2
---@param camera Engine.Camera?
---@return boolean
function Engine.Graphic:AcceptsPoint(screenPoint, camera) end

---@param tint Engine.Color
---@param duration number
function Engine.Graphic:FadeTint(tint, duration) end

function Engine.Graphic:RebuildMesh() end

function Engine.Graphic:SetMeshDirty() end

function Engine.Graphic:SetNativeSize() end

---@class Engine.Graphics
---@field lastFrame Engine.RenderStats of the class (read-only)
Engine.Graphics = {}

---@param source Engine.Texture?
---@param destination Engine.RenderTexture?
---@param material? Engine.Material
---@param pass? integer
function Engine.Graphics.Blit(source, destination, material, pass) end

---@class Engine.GridLayout: Engine.LayoutGroup
---@field cellSize Engine.Vector2
---@field cellsPerLine integer
---@field direction Engine.Axis
---@field spacing Engine.Vector2
Engine.GridLayout = {}

---@class Engine.HorizontalLayout: Engine.LineLayout
Engine.HorizontalLayout = {}

---@enum Engine.HorizontalOverflow
Engine.HorizontalOverflow = {
    Wrap = 0,
    Overflow = 1,
}

---@class Engine.Image: Engine.Graphic
---@field fillAmount number
---@field fillCenter boolean
---@field fillMethod Engine.FillMethod
---@field overrideSprite Engine.Sprite?
---@field preserveAspect boolean
---@field sprite Engine.Sprite?
---@field type Engine.ImageType
Engine.Image = {}

---@param axis Engine.Axis
---@return Engine.LayoutSize
function Engine.Image:Measure(axis) end

---@class Engine.ImageEffect: Engine.Behaviour
Engine.ImageEffect = {}

---@enum Engine.ImageType
Engine.ImageType = {
    Simple = 0,
    Sliced = 1,
    Filled = 2,
}

---@class Engine.Input
---@field anyKeyDown boolean of the class (read-only)
---@field composition string of the class (read-only)
---@field mousePosition Engine.Vector2 of the class (read-only)
---@field mouseScrollDelta Engine.Vector2 of the class (read-only)
---@field touchCount integer of the class (read-only)
---@field typedText string of the class (read-only)
Engine.Input = {}

---@param name string
---@return number
function Engine.Input.GetAxis(name) end

---@param name string
---@return boolean
function Engine.Input.GetButton(name) end

---@param name string
---@return boolean
function Engine.Input.GetButtonDown(name) end

---@param name string
---@return boolean
function Engine.Input.GetButtonUp(name) end

---@param key Engine.Key
---@return boolean
function Engine.Input.GetKey(key) end

---@param key Engine.Key
---@return boolean
function Engine.Input.GetKeyDown(key) end

---@param key Engine.Key
---@return boolean
function Engine.Input.GetKeyUp(key) end

---@param button integer
---@return boolean
function Engine.Input.GetMouseButton(button) end

---@param button integer
---@return boolean
function Engine.Input.GetMouseButtonDown(button) end

---@param button integer
---@return boolean
function Engine.Input.GetMouseButtonUp(button) end

---@param index integer
---@return Engine.Touch
function Engine.Input.GetTouch(index) end

---@enum Engine.InputContent
Engine.InputContent = {
    Standard = 0,
    Integer = 1,
    Decimal = 2,
    Alphanumeric = 3,
    Password = 4,
}

---@class Engine.InputField: Engine.Selectable
---@field caretPosition integer
---@field characterLimit integer
---@field contentType Engine.InputContent
---@field isFocused boolean (read-only)
---@field multiLine boolean
---@field onEndEdit any (read-only)
---@field onSubmit any (read-only)
---@field onValueChanged any (read-only)
---@field placeholder Engine.Graphic?
---@field readOnly boolean
---@field selectedText string (read-only)
---@field selectionColor Engine.Color
---@field text string
---@field textComponent Engine.Text?
Engine.InputField = {}

function Engine.InputField:Focus() end

function Engine.InputField:SelectAll() end

function Engine.InputField:Unfocus() end

---@enum Engine.Key
Engine.Key = {
    None = 0,
    A = 1,
    B = 2,
    C = 3,
    D = 4,
    E = 5,
    F = 6,
    G = 7,
    H = 8,
    I = 9,
    J = 10,
    K = 11,
    L = 12,
    M = 13,
    N = 14,
    O = 15,
    P = 16,
    Q = 17,
    R = 18,
    S = 19,
    T = 20,
    U = 21,
    V = 22,
    W = 23,
    X = 24,
    Y = 25,
    Z = 26,
    Alpha0 = 27,
    Alpha1 = 28,
    Alpha2 = 29,
    Alpha3 = 30,
    Alpha4 = 31,
    Alpha5 = 32,
    Alpha6 = 33,
    Alpha7 = 34,
    Alpha8 = 35,
    Alpha9 = 36,
    F1 = 37,
    F2 = 38,
    F3 = 39,
    F4 = 40,
    F5 = 41,
    F6 = 42,
    F7 = 43,
    F8 = 44,
    F9 = 45,
    F10 = 46,
    F11 = 47,
    F12 = 48,
    Escape = 49,
    Space = 50,
    Return = 51,
    Tab = 52,
    Backspace = 53,
    Delete = 54,
    Insert = 55,
    Home = 56,
    End = 57,
    PageUp = 58,
    PageDown = 59,
    Menu = 60,
    LeftArrow = 61,
    RightArrow = 62,
    UpArrow = 63,
    DownArrow = 64,
    LeftShift = 65,
    RightShift = 66,
    LeftControl = 67,
    RightControl = 68,
    LeftAlt = 69,
    RightAlt = 70,
    Minus = 71,
    Equals = 72,
    Comma = 73,
    Period = 74,
    Slash = 75,
    Backslash = 76,
    Semicolon = 77,
    Quote = 78,
    BackQuote = 79,
    LeftBracket = 80,
    RightBracket = 81,
    Mouse0 = 82,
    Mouse1 = 83,
    Mouse2 = 84,
}

---@class Engine.Keyframe
---@field inTangent number
---@field outTangent number
---@field time number
---@field value number
---@overload fun(): Engine.Keyframe
---@overload fun(Time: number, Value: number, InTangent?: number, OutTangent?: number): Engine.Keyframe
Engine.Keyframe = {}

---@return Engine.Keyframe
---@overload fun(Time: number, Value: number, InTangent?: number, OutTangent?: number): Engine.Keyframe
function Engine.Keyframe.New() end

---@class Engine.Layers
---@field default integer of the class (read-only)
---@field ignoreRaycast integer of the class (read-only)
---@field ui integer of the class (read-only)
Engine.Layers = {}

---@param name string
---@return integer
function Engine.Layers.NameToLayer(name) end

---@class Engine.Layout
Engine.Layout = {}

function Engine.Layout.Flush() end

---@param rect Engine.RectTransform
---@param axis Engine.Axis
---@return Engine.LayoutSize
function Engine.Layout.Measure(rect, axis) end

---@param rect Engine.RectTransform
function Engine.Layout.Rebuild(rect) end

---@param rect Engine.RectTransform
function Engine.Layout.SetDirty(rect) end

---@class Engine.LayoutController: Engine.UIBehaviour
Engine.LayoutController = {}

---@class Engine.LayoutElement: Engine.UIBehaviour
---@field flexibleHeight number
---@field flexibleWidth number
---@field ignoreLayout boolean
---@field minHeight number
---@field minWidth number
---@field preferredHeight number
---@field preferredWidth number
Engine.LayoutElement = {}

---@param axis Engine.Axis
---@return Engine.LayoutSize
function Engine.LayoutElement:Measure(axis) end

---@class Engine.LayoutGroup: Engine.LayoutController
---@field childAlignment Engine.Alignment
---@field padding Engine.Vector4
Engine.LayoutGroup = {}

---@param axis Engine.Axis
---@return Engine.LayoutSize
function Engine.LayoutGroup:Measure(axis) end

---@class Engine.LayoutSize
---@field flexible number (read-only)
---@field min number (read-only)
---@field preferred number (read-only)
---@overload fun(): Engine.LayoutSize
---@overload fun(Min?: number, Preferred?: number, Flexible?: number): Engine.LayoutSize
Engine.LayoutSize = {}

---@return Engine.LayoutSize
---@overload fun(Min?: number, Preferred?: number, Flexible?: number): Engine.LayoutSize
function Engine.LayoutSize.New() end

---@class Engine.LineLayout: Engine.LayoutGroup
---@field controlHeight boolean
---@field controlWidth boolean
---@field expandHeight boolean
---@field expandWidth boolean
---@field spacing number
Engine.LineLayout = {}

---@class Engine.LineRenderer: Engine.Renderer
---@field endColor Engine.Color
---@field endWidth number
---@field positionCount integer
---@field positions Engine.Vector3[]
---@field startColor Engine.Color
---@field startWidth number
---@field useWorldSpace boolean
Engine.LineRenderer = {}

---@param index integer
---@return Engine.Vector3
function Engine.LineRenderer:GetPosition(index) end

---@param index integer
---@param position Engine.Vector3
function Engine.LineRenderer:SetPosition(index, position) end

---@class Engine.ListItem: Engine.UIBehaviour
---@field index integer (read-only)
---@field templateName string (read-only)
Engine.ListItem = {}

---@param table table?
function Engine.ListItem:BindLuaModule(table) end

---@param index integer
function Engine.ListItem:ChangeIndex(index) end

---@return table?
function Engine.ListItem:GetLuaModule() end

---@class Engine.ListView: Engine.UIBehaviour
---@field count integer (read-only)
---@field direction Engine.Axis
---@field firstShownIndex integer (read-only)
---@field shownCount integer (read-only)
---@field spacing number
---@field templates Engine.SceneObject[]
Engine.ListView = {}

---@param table table?
---@param provider function?
function Engine.ListView:DestroyListView(table, provider) end

---@param index integer
---@return Engine.ListItem?
function Engine.ListView:GetShownItem(index) end

---@param count integer
---@param provider fun(arg: integer): Engine.ListItem?
function Engine.ListView:Init(count, provider) end

---@param table table?
---@param count integer
---@param provider function
function Engine.ListView:InitListView(table, count, provider) end

---@param index integer
---@param gap? number
function Engine.ListView:MoveTo(index, gap) end

---@param templateName string
---@return Engine.ListItem
function Engine.ListView:NewItem(templateName) end

function Engine.ListView:RefreshItems() end

---@param count integer
---@param resetPosition? boolean
function Engine.ListView:SetCount(count, resetPosition) end

---@class Engine.Log
Engine.Log = {}

---@param text string?
function Engine.Log.Error(text) end

---@param text string?
function Engine.Log.Info(text) end

---@param text string?
function Engine.Log.Warning(text) end

---@enum Engine.LogLevel
Engine.LogLevel = {
    Info = 0,
    Warning = 1,
    Error = 2,
    Exception = 3,
}

---@class Engine.LogViewer: Engine.Behaviour
---@field isShowing boolean (read-only)
Engine.LogViewer = {}

function Engine.LogViewer:Clear() end

function Engine.LogViewer:Close() end

function Engine.LogViewer:Show() end

---@enum Engine.LoopType
Engine.LoopType = {
    Restart = 0,
    Yoyo = 1,
}

---@class Engine.Mask: Engine.UIBehaviour
---@field showGraphic boolean
Engine.Mask = {}

---@enum Engine.MaskInteraction
Engine.MaskInteraction = {
    None = 0,
    VisibleInside = 1,
    VisibleOutside = 2,
}

---@class Engine.Material: Engine.Object
---@field color Engine.Color
---@field defaultQueue integer of the class (read-only)
---@field defaultSprite Engine.Material of the class (read-only)
---@field defaultUI Engine.Material of the class (read-only)
---@field mainTexture Engine.Texture?
---@field renderQueue integer
---@field shader Engine.Shader
---@overload fun(shader: Engine.Shader?): Engine.Material
---@overload fun(original: Engine.Material): Engine.Material
Engine.Material = {}

---@param shader Engine.Shader?
---@return Engine.Material
---@overload fun(original: Engine.Material): Engine.Material
function Engine.Material.New(shader) end

---@param name string
---@return Engine.Color
function Engine.Material:GetColor(name) end

---@param name string
---@return number
function Engine.Material:GetFloat(name) end

---@param name string
---@return integer
function Engine.Material:GetInt(name) end

---@param name string
---@return Engine.Texture?
function Engine.Material:GetTexture(name) end

---@param name string
---@return Engine.Vector4
function Engine.Material:GetVector(name) end

---@param name string
---@return boolean
function Engine.Material:HasProperty(name) end

---@param name string
---@param value Engine.Color
function Engine.Material:SetColor(name, value) end

---@param name string
---@param value number
function Engine.Material:SetFloat(name, value) end

---@param name string
---@param value integer
function Engine.Material:SetInt(name, value) end

---@param name string
---@param texture Engine.Texture?
function Engine.Material:SetTexture(name, texture) end

---@param name string
---@param value Engine.Vector4
function Engine.Material:SetVector(name, value) end

---@param name string
---@param values Engine.Vector4[]
function Engine.Material:SetVectorArray(name, values) end

---@class Engine.Mesh: Engine.Object
---@field bounds Engine.Bounds (read-only)
---@field colors Engine.Color[]
---@field triangles integer[]
---@field uvs Engine.Vector2[]
---@field vertexCount integer (read-only)
---@field vertices Engine.Vector3[]
---@overload fun(): Engine.Mesh
---@overload fun(original: Engine.Mesh): Engine.Mesh
Engine.Mesh = {}

---@return Engine.Mesh
---@overload fun(original: Engine.Mesh): Engine.Mesh
function Engine.Mesh.New() end

function Engine.Mesh:Clear() end

---@class Engine.MeshEffect: Engine.UIBehaviour
Engine.MeshEffect = {}

---@class Engine.MeshFilter: Engine.Component
---@field mesh Engine.Mesh
---@field sharedMesh Engine.Mesh?
Engine.MeshFilter = {}

---@class Engine.MeshRenderer: Engine.Renderer
Engine.MeshRenderer = {}

---@class Engine.Object
---@field isDestroyed boolean (read-only)
---@field name string
Engine.Object = {}

---@param target Engine.Object?
---@param delay? number
function Engine.Object.Destroy(target, delay) end

---@param target Engine.Object?
function Engine.Object.DestroyImmediate(target) end

---@param original Engine.Object
---@param parent? Engine.Transform
---@param keepWorldPosition? boolean
---@return Engine.Object
---@overload fun(original: Engine.Object, position: Engine.Vector3, rotation: Engine.Quaternion, parent?: Engine.Transform): Engine.Object
function Engine.Object.Instantiate(original, parent, keepWorldPosition) end

---@param target Engine.Object
function Engine.Object.Persist(target) end

---@class Engine.Outline: Engine.Shadow
Engine.Outline = {}

---@class Engine.ParticleRenderer: Engine.Renderer
---@field trailMaterial Engine.Material?
Engine.ParticleRenderer = {}

---@param mesh Engine.Mesh
---@param useTransform? boolean
function Engine.ParticleRenderer:BakeMesh(mesh, useTransform) end

---@param mesh Engine.Mesh
---@param useTransform? boolean
function Engine.ParticleRenderer:BakeTrailsMesh(mesh, useTransform) end

---@class Engine.ParticleSystem: Engine.Behaviour
---@field burst integer
---@field direction Engine.Vector2
---@field duration number
---@field endColor Engine.Color
---@field gravity number
---@field hasTrails boolean (read-only)
---@field isEmitting boolean (read-only)
---@field isPlaying boolean (read-only)
---@field lifetime Engine.Vector2
---@field loop boolean
---@field maxParticles integer
---@field particleCount integer (read-only)
---@field playOnEnable boolean
---@field radius number
---@field rate number
---@field rotation Engine.Vector2
---@field simulationSpace Engine.SimulationSpace
---@field size Engine.Vector2
---@field sizeOverLife Engine.Curve?
---@field speed Engine.Vector2
---@field spin Engine.Vector2
---@field sprites Engine.Sprite[]
---@field startColor Engine.Color
---@field trailSeconds number
---@field trailWidth number
Engine.ParticleSystem = {}

---@param count integer
function Engine.ParticleSystem:Emit(count) end

function Engine.ParticleSystem:Play() end

---@param clear? boolean
function Engine.ParticleSystem:Stop(clear) end

---@enum Engine.PathType
Engine.PathType = {
    Linear = 0,
    CatmullRom = 1,
}

---@class Engine.Physics2D
Engine.Physics2D = {}

---@param point Engine.Vector2
---@param layerMask? integer
---@return Engine.Collider2D?
function Engine.Physics2D.OverlapPoint(point, layerMask) end

---@class Engine.Physics3D
Engine.Physics3D = {}

---@param origin Engine.Vector3
---@param direction Engine.Vector3
---@param maxDistance? number
---@param layerMask? integer
---@return boolean
---@return Engine.RaycastHit
function Engine.Physics3D.Raycast(origin, direction, maxDistance, layerMask) end

---@class Engine.Ping: Engine.AsyncOperation
---@field address string (read-only)
---@field time integer (read-only)
---@overload fun(address: string): Engine.Ping
Engine.Ping = {}

---@param address string
---@return Engine.Ping
function Engine.Ping.New(address) end

function Engine.Ping:Dispose() end

---@enum Engine.Platform
Engine.Platform = {
    Handheld = 0,
    Android = 1,
    IOS = 2,
    Desktop = 3,
    Console = 4,
    Editor = 5,
    MacEditor = 6,
}

---@class Engine.PointerEvent
---@field clickCount integer
---@field currentHit Engine.RaycastResult
---@field delta Engine.Vector2
---@field draggedObject Engine.SceneObject?
---@field dragging boolean
---@field eligibleForClick boolean
---@field mouseId integer of the class (read-only)
---@field pointerId integer
---@field position Engine.Vector2
---@field pressCamera Engine.Camera? (read-only)
---@field pressedObject Engine.SceneObject?
---@field pressHit Engine.RaycastResult
---@field pressPosition Engine.Vector2
---@field scrollDelta Engine.Vector2
---@field useDragThreshold boolean
---@overload fun(): Engine.PointerEvent
Engine.PointerEvent = {}

---@return Engine.PointerEvent
function Engine.PointerEvent.New() end

---@class Engine.PolygonCollider2D: Engine.Collider2D
---@field points Engine.Vector2[]
Engine.PolygonCollider2D = {}

---@param corners Engine.Vector2[]
---@param point Engine.Vector2
---@return boolean
function Engine.PolygonCollider2D.Encloses(corners, point) end

---@class Engine.Preferences
Engine.Preferences = {}

function Engine.Preferences.DeleteAll() end

---@param key string
function Engine.Preferences.DeleteKey(key) end

---@param key string
---@param fallback? number
---@return number
function Engine.Preferences.GetFloat(key, fallback) end

---@param key string
---@param fallback? integer
---@return integer
function Engine.Preferences.GetInt(key, fallback) end

---@param key string
---@param fallback? string
---@return string
function Engine.Preferences.GetString(key, fallback) end

---@param key string
---@return boolean
function Engine.Preferences.HasKey(key) end

function Engine.Preferences.Save() end

---@param key string
---@param value number
function Engine.Preferences.SetFloat(key, value) end

---@param key string
---@param value integer
function Engine.Preferences.SetInt(key, value) end

---@param key string
---@param value string?
function Engine.Preferences.SetString(key, value) end

---@class Engine.Quaternion
---@operator add(Engine.Quaternion): Engine.Quaternion
---@operator sub(Engine.Quaternion): Engine.Quaternion
---@operator unm: Engine.Quaternion
---@operator mul(number): Engine.Quaternion
---@operator div(number): Engine.Quaternion
---@operator mul(Engine.Quaternion): Engine.Quaternion
---@operator mul(Engine.Vector3): Engine.Vector3
---@field eulerAngles Engine.Vector3 (read-only)
---@field identity Engine.Quaternion of the class (read-only)
---@field normalized Engine.Quaternion (read-only)
---@field w number
---@field x number
---@field y number
---@field z number
Engine.Quaternion = {}

---@return Engine.Quaternion
function Engine.Quaternion:Clone() end

---@param a Engine.Quaternion
---@param b Engine.Quaternion
---@return number
function Engine.Quaternion.Dot(a, b) end

---@param x number|Engine.Vector3
---@param y? number
---@param z? number
---@return Engine.Quaternion
function Engine.Quaternion.Euler(x, y, z) end

---@return number
---@return number
---@return number
---@return number
function Engine.Quaternion:Get() end

---@param rotation Engine.Quaternion
---@return Engine.Quaternion
function Engine.Quaternion.Inverse(rotation) end

---@param from Engine.Quaternion
---@param to Engine.Quaternion
---@param t number
---@return Engine.Quaternion
function Engine.Quaternion.Lerp(from, to, t) end

---@param x? number
---@param y? number
---@param z? number
---@param w? number
---@return Engine.Quaternion
function Engine.Quaternion.New(x, y, z, w) end

---@param a Engine.Quaternion
---@param b Engine.Quaternion
---@return Engine.Quaternion
function Engine.Quaternion.Scale(a, b) end

---@param x? number
---@param y? number
---@param z? number
---@param w? number
function Engine.Quaternion:Set(x, y, z, w) end

---@param from Engine.Quaternion
---@param to Engine.Quaternion
---@param t number
---@return Engine.Quaternion
function Engine.Quaternion.Slerp(from, to, t) end

---@class Engine.RawImage: Engine.Graphic
---@field texture Engine.Texture?
---@field uvRect Engine.Rect
Engine.RawImage = {}

---@class Engine.Ray
---@field direction Engine.Vector3 (read-only)
---@field origin Engine.Vector3 (read-only)
---@overload fun(): Engine.Ray
---@overload fun(Origin: Engine.Vector3, Direction: Engine.Vector3): Engine.Ray
Engine.Ray = {}

---@return Engine.Ray
---@overload fun(Origin: Engine.Vector3, Direction: Engine.Vector3): Engine.Ray
function Engine.Ray.New() end

---@param distance number
---@return Engine.Vector3
function Engine.Ray:GetPoint(distance) end

---@class Engine.RaycastHit
---@field collider Engine.BoxCollider? (read-only)
---@field distance number (read-only)
---@field normal Engine.Vector3 (read-only)
---@field point Engine.Vector3 (read-only)
---@field transform Engine.Transform? (read-only)
---@overload fun(): Engine.RaycastHit
---@overload fun(Collider: Engine.BoxCollider?, Point: Engine.Vector3, Normal: Engine.Vector3, Distance: number): Engine.RaycastHit
Engine.RaycastHit = {}

---@return Engine.RaycastHit
---@overload fun(Collider: Engine.BoxCollider?, Point: Engine.Vector3, Normal: Engine.Vector3, Distance: number): Engine.RaycastHit
function Engine.RaycastHit.New() end

---@class Engine.RaycastResult
---@field camera Engine.Camera? (read-only)
---@field depth integer (read-only)
---@field distance number (read-only)
---@field sceneObject Engine.SceneObject? (read-only)
---@field sortingLayer integer (read-only)
---@field sortingOrder integer (read-only)
---@overload fun(): Engine.RaycastResult
Engine.RaycastResult = {}

---@return Engine.RaycastResult
function Engine.RaycastResult.New() end

---@enum Engine.Reachability
Engine.Reachability = {
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}

---@class Engine.Rect
---@field center Engine.Vector2 (read-only)
---@field height number
---@field max Engine.Vector2 (read-only)
---@field min Engine.Vector2 (read-only)
---@field size Engine.Vector2 (read-only)
---@field width number
---@field x number
---@field xMax number (read-only)
---@field y number
---@field yMax number (read-only)
---@overload fun(): Engine.Rect
---@overload fun(X: number, Y: number, Width: number, Height: number): Engine.Rect
---@overload fun(position: Engine.Vector2, size: Engine.Vector2): Engine.Rect
Engine.Rect = {}

---@return Engine.Rect
---@overload fun(X: number, Y: number, Width: number, Height: number): Engine.Rect
---@overload fun(position: Engine.Vector2, size: Engine.Vector2): Engine.Rect
function Engine.Rect.New() end

---@param point Engine.Vector2
---@return boolean
function Engine.Rect:Contains(point) end

---@param min Engine.Vector2
---@param max Engine.Vector2
---@return Engine.Rect
function Engine.Rect.FromCorners(min, max) end

---@param other Engine.Rect
---@return Engine.Rect
function Engine.Rect:Intersect(other) end

---@param other Engine.Rect
---@return boolean
function Engine.Rect:Overlaps(other) end

---@class Engine.RectMask: Engine.UIBehaviour
Engine.RectMask = {}

---@class Engine.RectTransform: Engine.Transform
---@field anchoredPosition Engine.Vector2
---@field anchorMax Engine.Vector2
---@field anchorMin Engine.Vector2
---@field offsetMax Engine.Vector2
---@field offsetMin Engine.Vector2
---@field pivot Engine.Vector2
---@field rect Engine.Rect (read-only)
---@field size Engine.Vector2 (read-only)
---@field sizeDelta Engine.Vector2
Engine.RectTransform = {}

---@param space Engine.Transform?
---@return Engine.Rect
function Engine.RectTransform:BoundsIn(space) end

---@param screenPoint Engine.Vector2
---@param camera? Engine.Camera
---@return boolean
function Engine.RectTransform:ContainsScreenPoint(screenPoint, camera) end

---@param localPoint Engine.Vector2
---@param camera? Engine.Camera
---@return Engine.Vector2
function Engine.RectTransform:LocalToScreen(localPoint, camera) end

---@param sceneObject Engine.SceneObject
---@return Engine.RectTransform
function Engine.RectTransform.Of(sceneObject) end

---@param axis Engine.Axis
---@param start number
---@param length number
function Engine.RectTransform:Place(axis, start, length) end

---@param screenPoint Engine.Vector2
---@param camera? Engine.Camera
---@return Engine.Vector2
function Engine.RectTransform:ScreenToLocal(screenPoint, camera) end

---@param min Engine.Vector2
---@param max Engine.Vector2
function Engine.RectTransform:SetAnchors(min, max) end

---@param axis Engine.Axis
---@param size number
function Engine.RectTransform:SetSize(axis, size) end

function Engine.RectTransform:Stretch() end

---@class Engine.Renderer: Engine.SortedBehaviour
---@field bounds Engine.Bounds (read-only)
---@field material Engine.Material
---@field sharedMaterial Engine.Material
Engine.Renderer = {}

---@class Engine.RenderStats
---@field drawCalls integer (read-only)
---@field meshUploads integer (read-only)
---@field textureUploads integer (read-only)
---@field triangles integer (read-only)
---@overload fun(): Engine.RenderStats
Engine.RenderStats = {}

---@return Engine.RenderStats
function Engine.RenderStats.New() end

---@class Engine.RenderTexture: Engine.Texture
---@field active Engine.RenderTexture? of the class
---@overload fun(width: integer, height: integer): Engine.RenderTexture
Engine.RenderTexture = {}

---@param width integer
---@param height integer
---@return Engine.RenderTexture
function Engine.RenderTexture.New(width, height) end

function Engine.RenderTexture:Create() end

function Engine.RenderTexture:Discard() end

---@param width integer
---@param height integer
---@return Engine.RenderTexture
function Engine.RenderTexture.GetTemporary(width, height) end

---@param texture Engine.RenderTexture
function Engine.RenderTexture.ReleaseTemporary(texture) end

---@class Engine.Resources
Engine.Resources = {}

---@param path string
---@param kind? table
---@return Engine.Object?
function Engine.Resources.Load(path, kind) end

---@param path string
---@return Engine.Object[]
function Engine.Resources.LoadAll(path) end

function Engine.Resources.UnloadUnusedAssets() end

---@class Engine.Routine
---@field isDone boolean (read-only)
Engine.Routine = {}

function Engine.Routine:Stop() end

---@enum Engine.ScaleMode
Engine.ScaleMode = {
    Match = 0,
    Expand = 1,
    Shrink = 2,
}

---@class Engine.SceneLoad: Engine.AsyncOperation
---@field allowActivation boolean
Engine.SceneLoad = {}

---@class Engine.SceneObject: Engine.Object
---@field activeInHierarchy boolean (read-only)
---@field activeSelf boolean (read-only)
---@field isTemplate boolean (read-only)
---@field layer integer
---@field tag string
---@field transform Engine.Transform (read-only)
---@overload fun(name?: string): Engine.SceneObject
---@overload fun(name: string, ...: table): Engine.SceneObject
Engine.SceneObject = {}

---@param name? string
---@return Engine.SceneObject
---@overload fun(name: string, ...: table): Engine.SceneObject
function Engine.SceneObject.New(name) end

---@param type table
---@return Engine.Component
function Engine.SceneObject:AddComponent(type) end

---@param tag string
---@return boolean
function Engine.SceneObject:CompareTag(tag) end

---@param path string
---@return Engine.SceneObject?
function Engine.SceneObject.Find(path) end

---@param type table
---@return Engine.Component?
function Engine.SceneObject.FindComponent(type) end

---@param tag string
---@return Engine.SceneObject?
function Engine.SceneObject.FindWithTag(tag) end

---@param type table
---@return Engine.Component?
---@overload fun(self: Engine.SceneObject, typeName: string): Engine.Component?
function Engine.SceneObject:GetComponent(type) end

---@param type table
---@param includeInactive? boolean
---@return Engine.Component?
function Engine.SceneObject:GetComponentInChildren(type, includeInactive) end

---@param type table
---@return Engine.Component?
function Engine.SceneObject:GetComponentInParent(type) end

---@param type table
---@return Engine.Component[]
function Engine.SceneObject:GetComponents(type) end

---@param type table
---@param includeInactive? boolean
---@return Engine.Component[]
function Engine.SceneObject:GetComponentsInChildren(type, includeInactive) end

---@param type table
---@return Engine.Component
function Engine.SceneObject:GetOrAddComponent(type) end

---@param active boolean
function Engine.SceneObject:SetActive(active) end

---@class Engine.Scenes
---@field activeName string of the class (read-only)
Engine.Scenes = {}

---@param name string
---@return boolean
function Engine.Scenes.Load(name) end

---@param name string
---@return Engine.SceneLoad?
function Engine.Scenes.LoadAsync(name) end

---@param name string
---@return Engine.Transform?
function Engine.Scenes.Peek(name) end

---@class Engine.Screen
---@field dpi number of the class (read-only)
---@field fullScreen boolean of the class
---@field height integer of the class (read-only)
---@field keepAwake boolean of the class
---@field size Engine.Vector2 of the class (read-only)
---@field width integer of the class (read-only)
Engine.Screen = {}

---@param width integer
---@param height integer
function Engine.Screen.SetResolution(width, height) end

---@class Engine.Scrollbar: Engine.TrackWidget
---@field size number
---@field value number
Engine.Scrollbar = {}

---@param value number
function Engine.Scrollbar:SetValueSilently(value) end

---@enum Engine.ScrollMovement
Engine.ScrollMovement = {
    Unrestricted = 0,
    Elastic = 1,
    Clamped = 2,
}

---@class Engine.ScrollView: Engine.UIBehaviour
---@field autoHideScrollbars boolean
---@field content Engine.RectTransform?
---@field decelerationRate number
---@field elasticity number
---@field horizontal boolean
---@field horizontalPosition number
---@field horizontalScrollbar Engine.Scrollbar?
---@field inertia boolean
---@field movement Engine.ScrollMovement
---@field onValueChanged any (read-only)
---@field velocity Engine.Vector2
---@field vertical boolean
---@field verticalPosition number
---@field verticalScrollbar Engine.Scrollbar?
---@field viewport Engine.RectTransform?
---@field wheelStep number
Engine.ScrollView = {}

---@param pointer Engine.PointerEvent
function Engine.ScrollView:OnBeginDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.ScrollView:OnDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.ScrollView:OnEndDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.ScrollView:OnInitializePotentialDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.ScrollView:OnScroll(pointer) end

function Engine.ScrollView:StopMovement() end

---@class Engine.Selectable: Engine.UIBehaviour
---@field disabledColor Engine.Color
---@field disabledSprite Engine.Sprite?
---@field fadeDuration number
---@field hoverColor Engine.Color
---@field hoverSprite Engine.Sprite?
---@field interactable boolean
---@field isInteractable boolean (read-only)
---@field normalColor Engine.Color
---@field pressedColor Engine.Color
---@field pressedSprite Engine.Sprite?
---@field targetGraphic Engine.Graphic?
---@field transition Engine.Transition
Engine.Selectable = {}

---@param pointer Engine.PointerEvent
function Engine.Selectable:OnPointerDown(pointer) end

---@param pointer Engine.PointerEvent
function Engine.Selectable:OnPointerEnter(pointer) end

---@param pointer Engine.PointerEvent
function Engine.Selectable:OnPointerExit(pointer) end

---@param pointer Engine.PointerEvent
function Engine.Selectable:OnPointerUp(pointer) end

function Engine.Selectable:Select() end

---@class Engine.Sequence: Engine.Tween
Engine.Sequence = {}

---@param tween Engine.Tween
---@return Engine.Sequence
function Engine.Sequence:Append(tween) end

---@param callback fun()
---@return Engine.Sequence
function Engine.Sequence:AppendCallback(callback) end

---@param seconds number
---@return Engine.Sequence
function Engine.Sequence:AppendInterval(seconds) end

---@param time number
---@param tween Engine.Tween
---@return Engine.Sequence
function Engine.Sequence:Insert(time, tween) end

---@param tween Engine.Tween
---@return Engine.Sequence
function Engine.Sequence:Join(tween) end

---@class Engine.Shader: Engine.Object
---@field passCount integer (read-only)
Engine.Shader = {}

---@param name string
---@return Engine.Shader?
function Engine.Shader.Find(name) end

---@param source string
---@return Engine.Shader
function Engine.Shader.Parse(source) end

---@class Engine.Shadow: Engine.MeshEffect
---@field effectColor Engine.Color
---@field effectDistance Engine.Vector2
---@field useGraphicAlpha boolean
Engine.Shadow = {}

---@enum Engine.SimulationSpace
Engine.SimulationSpace = {
    Local = 0,
    World = 1,
}

---@enum Engine.SizeFit
Engine.SizeFit = {
    None = 0,
    Min = 1,
    Preferred = 2,
}

---@class Engine.SizeFitter: Engine.LayoutController
---@field horizontal Engine.SizeFit
---@field vertical Engine.SizeFit
Engine.SizeFitter = {}

---@class Engine.SkeletalAnimation: Engine.Renderer
---@field color Engine.Color
---@field data Engine.SkeletonData?
---@field startAnimation string
---@field startLoop boolean
---@field state Engine.Skeleton? (read-only)
---@field timeScale number
Engine.SkeletalAnimation = {}

---@class Engine.SkeletalGraphic: Engine.Graphic
---@field data Engine.SkeletonData?
---@field freeze boolean
---@field startAnimation string
---@field startLoop boolean
---@field state Engine.Skeleton? (read-only)
---@field timeScale number
Engine.SkeletalGraphic = {}

---@class Engine.Skeleton
---@field data Engine.SkeletonData (read-only)
Engine.Skeleton = {}

---@param track integer
function Engine.Skeleton:ClearTrack(track) end

---@param name string
---@return Engine.Vector2
function Engine.Skeleton:GetBonePosition(name) end

---@param track integer
---@return Engine.TrackEntry?
function Engine.Skeleton:GetCurrent(track) end

---@param track integer
---@param name string
---@param loop boolean
---@return Engine.TrackEntry
function Engine.Skeleton:SetAnimation(track, name, loop) end

---@class Engine.SkeletonData: Engine.Object
---@field animationNames string[] (read-only)
---@field bounds Engine.Bounds (read-only)
---@field mix number (read-only)
Engine.SkeletonData = {}

---@param name string
---@return boolean
function Engine.SkeletonData:HasAnimation(name) end

---@class Engine.Slider: Engine.TrackWidget
---@field fill Engine.RectTransform?
---@field maxValue number
---@field minValue number
---@field normalizedValue number
---@field value number
---@field wholeNumbers boolean
Engine.Slider = {}

---@param value number
function Engine.Slider:SetValueSilently(value) end

---@class Engine.SortedBehaviour: Engine.Behaviour
---@field sortingLayer string
---@field sortingOrder integer
Engine.SortedBehaviour = {}

---@class Engine.SortingGroup: Engine.SortedBehaviour
Engine.SortingGroup = {}

---@class Engine.SortingLayers
---@field default string of the class (read-only)
---@field names string[] of the class
Engine.SortingLayers = {}

---@param name string?
---@return integer
function Engine.SortingLayers.IndexOf(name) end

---@class Engine.SortingLayerSetup: Engine.Behaviour
---@field names string[]
Engine.SortingLayerSetup = {}

---@class Engine.Sprite: Engine.Object
---@field border Engine.Vector4 (read-only)
---@field bounds Engine.Bounds (read-only)
---@field defaultPixelsPerUnit number of the class (read-only)
---@field innerUv Engine.Vector4 (read-only)
---@field outerUv Engine.Vector4 (read-only)
---@field pivot Engine.Vector2 (read-only)
---@field pixelsPerUnit number (read-only)
---@field rect Engine.Rect (read-only)
---@field texture Engine.Texture2D? (read-only)
Engine.Sprite = {}

---@param texture Engine.Texture2D
---@param rect Engine.Rect
---@param pivot Engine.Vector2
---@param pixelsPerUnit? number
---@return Engine.Sprite
---@overload fun(texture: Engine.Texture2D, rect: Engine.Rect, pivot: Engine.Vector2, pixelsPerUnit: number, border: Engine.Vector4): Engine.Sprite
---@overload fun(texture: Engine.Texture2D): Engine.Sprite
function Engine.Sprite.Create(texture, rect, pivot, pixelsPerUnit) end

---@class Engine.SpriteAtlas: Engine.Object
---@field spriteCount integer (read-only)
---@field tag string (read-only)
---@field requested Event
---@overload fun(tag: string, sprites: Engine.Sprite[]): Engine.SpriteAtlas
Engine.SpriteAtlas = {}

---@param tag string
---@param sprites Engine.Sprite[]
---@return Engine.SpriteAtlas
function Engine.SpriteAtlas.New(tag, sprites) end

---@param name string
---@return Engine.Sprite?
function Engine.SpriteAtlas:GetSprite(name) end

---@return Engine.Sprite[]
function Engine.SpriteAtlas:GetSprites() end

---@class Engine.SpriteMask: Engine.Behaviour
---@field sprite Engine.Sprite?
Engine.SpriteMask = {}

---@class Engine.SpriteRenderer: Engine.Renderer
---@field color Engine.Color
---@field flipX boolean
---@field flipY boolean
---@field maskInteraction Engine.MaskInteraction
---@field size Engine.Vector2 (read-only)
---@field sprite Engine.Sprite?
Engine.SpriteRenderer = {}

---@class Engine.Text: Engine.Graphic
---@field alignByGeometry boolean
---@field alignment Engine.Alignment
---@field bestFit boolean
---@field bestFitMaxSize integer
---@field bestFitMinSize integer
---@field font Engine.Font?
---@field fontSize integer
---@field fontStyle Engine.FontStyle
---@field horizontalOverflow Engine.HorizontalOverflow
---@field lineSpacing number
---@field pixelsPerUnit number (read-only)
---@field preferredHeight number (read-only)
---@field preferredWidth number (read-only)
---@field supportsMarkup boolean
---@field text string
---@field verticalOverflow Engine.VerticalOverflow
Engine.Text = {}

---@class Engine.TextAsset: Engine.Object
---@field bytes integer[] (read-only)
---@field text string (read-only)
---@overload fun(bytes: integer[]): Engine.TextAsset
Engine.TextAsset = {}

---@param bytes integer[]
---@return Engine.TextAsset
function Engine.TextAsset.New(bytes) end

---@class Engine.TextGenerator
---@field fits boolean (read-only)
---@field fontSize integer (read-only)
---@field lineCount integer (read-only)
---@field quadCount integer (read-only)
---@field size Engine.Vector2 (read-only)
---@field visibleCharacterCount integer (read-only)
---@overload fun(): Engine.TextGenerator
Engine.TextGenerator = {}

---@return Engine.TextGenerator
function Engine.TextGenerator.New() end

---@param index integer
---@param line integer
---@return number
function Engine.TextGenerator:CaretX(index, line) end

---@param text string
---@param settings Engine.TextSettings
function Engine.TextGenerator:Generate(text, settings) end

---@param point Engine.Vector2
---@return integer
---@overload fun(self: Engine.TextGenerator, x: number, line: integer): integer
function Engine.TextGenerator:IndexAt(point) end

---@param character any
---@return boolean
function Engine.TextGenerator.IsDrawn(character) end

---@param index integer
---@return integer
function Engine.TextGenerator:LineAt(index) end

---@param index integer
---@return integer
function Engine.TextGenerator:QuadsBefore(index) end

---@class Engine.TextLine
---@field baseline number (read-only)
---@field bottom number (read-only)
---@field end integer (read-only)
---@field firstQuad integer (read-only)
---@field left number (read-only)
---@field quadCount integer (read-only)
---@field start integer (read-only)
---@field top number (read-only)
---@field width number (read-only)
---@overload fun(): Engine.TextLine
Engine.TextLine = {}

---@return Engine.TextLine
function Engine.TextLine.New() end

---@class Engine.TextSettings
---@field alignByGeometry boolean (read-only)
---@field alignment Engine.Alignment (read-only)
---@field bestFit any (read-only)
---@field box Engine.Rect (read-only)
---@field font Engine.Font (read-only)
---@field fontSize integer (read-only)
---@field horizontalOverflow Engine.HorizontalOverflow (read-only)
---@field lineSpacing number (read-only)
---@field markup boolean (read-only)
---@field style Engine.FontStyle (read-only)
---@field verticalOverflow Engine.VerticalOverflow (read-only)
---@overload fun(): Engine.TextSettings
---@overload fun(Font: Engine.Font, FontSize: integer): Engine.TextSettings
Engine.TextSettings = {}

---@return Engine.TextSettings
---@overload fun(Font: Engine.Font, FontSize: integer): Engine.TextSettings
function Engine.TextSettings.New() end

---@class Engine.Texture: Engine.Object
---@field filterMode Engine.FilterMode
---@field height integer (read-only)
---@field maxSize integer of the class (read-only)
---@field width integer (read-only)
---@field wrapMode Engine.WrapMode
Engine.Texture = {}

---@class Engine.Texture2D: Engine.Texture
---@field format Engine.TextureFormat (read-only)
---@field mipmaps boolean
---@field white Engine.Texture2D of the class (read-only)
---@overload fun(width: integer, height: integer, format?: Engine.TextureFormat, mipmaps?: boolean): Engine.Texture2D
Engine.Texture2D = {}

---@param width integer
---@param height integer
---@param format? Engine.TextureFormat
---@param mipmaps? boolean
---@return Engine.Texture2D
function Engine.Texture2D.New(width, height, format, mipmaps) end

function Engine.Texture2D:Apply() end

---@param file integer[]
---@return Engine.Texture2D
function Engine.Texture2D.Decode(file) end

---@param quality? integer
---@return integer[]
function Engine.Texture2D:EncodeToJpeg(quality) end

---@return integer[]
function Engine.Texture2D:EncodeToPng() end

---@param x integer
---@param y integer
---@return Engine.Color
function Engine.Texture2D:GetPixel(x, y) end

---@return Engine.Color[]
---@overload fun(self: Engine.Texture2D, x: integer, y: integer, width: integer, height: integer): Engine.Color[]
function Engine.Texture2D:GetPixels() end

---@param file integer[]
---@return boolean
function Engine.Texture2D:LoadImage(file) end

---@param source Engine.Rect
---@param x? integer
---@param y? integer
function Engine.Texture2D:ReadPixels(source, x, y) end

---@param file integer[]
---@return any
function Engine.Texture2D.ReadSize(file) end

---@param width integer
---@param height integer
function Engine.Texture2D:Resize(width, height) end

---@param x integer
---@param y integer
---@param color Engine.Color
function Engine.Texture2D:SetPixel(x, y, color) end

---@param colors Engine.Color[]
---@overload fun(self: Engine.Texture2D, x: integer, y: integer, width: integer, height: integer, colors: Engine.Color[])
function Engine.Texture2D:SetPixels(colors) end

---@enum Engine.TextureFormat
Engine.TextureFormat = {
    Rgba32 = 0,
    Rgb24 = 1,
}

---@class Engine.Time
---@field deltaTime number of the class (read-only)
---@field fixedDeltaTime number of the class
---@field frameCount integer of the class (read-only)
---@field localNow any of the class (read-only)
---@field now number of the class (read-only)
---@field realTime number of the class (read-only)
---@field timeScale number of the class
---@field unscaledDeltaTime number of the class (read-only)
---@field unscaledNow number of the class (read-only)
---@field utcNow any of the class (read-only)
Engine.Time = {}

---@class Engine.Toggle: Engine.Selectable
---@field checkmark Engine.Graphic?
---@field group Engine.ToggleGroup?
---@field isOn boolean
---@field onValueChanged any (read-only)
Engine.Toggle = {}

---@param pointer Engine.PointerEvent
function Engine.Toggle:OnPointerClick(pointer) end

---@param isOn boolean
function Engine.Toggle:SetIsOnSilently(isOn) end

---@class Engine.ToggleGroup: Engine.Behaviour
---@field activeToggle Engine.Toggle? (read-only)
---@field allowSwitchOff boolean
Engine.ToggleGroup = {}

function Engine.ToggleGroup:TurnAllOff() end

---@class Engine.Touch
---@field deltaPosition Engine.Vector2 (read-only)
---@field fingerId integer (read-only)
---@field phase Engine.TouchPhase (read-only)
---@field position Engine.Vector2 (read-only)
---@overload fun(): Engine.Touch
---@overload fun(FingerId: integer, Phase: Engine.TouchPhase, Position: Engine.Vector2, DeltaPosition: Engine.Vector2): Engine.Touch
Engine.Touch = {}

---@return Engine.Touch
---@overload fun(FingerId: integer, Phase: Engine.TouchPhase, Position: Engine.Vector2, DeltaPosition: Engine.Vector2): Engine.Touch
function Engine.Touch.New() end

---@enum Engine.TouchPhase
Engine.TouchPhase = {
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}

---@enum Engine.TrackDirection
Engine.TrackDirection = {
    LeftToRight = 0,
    RightToLeft = 1,
    BottomToTop = 2,
    TopToBottom = 3,
}

---@class Engine.TrackEntry
---@field duration number (read-only)
---@field isComplete boolean (read-only)
---@field loop boolean
---@field name string (read-only)
---@field onComplete fun()?
---@field time number
---@field timeScale number
Engine.TrackEntry = {}

---@class Engine.TrackWidget: Engine.Selectable
---@field direction Engine.TrackDirection
---@field handle Engine.RectTransform?
---@field onValueChanged any (read-only)
Engine.TrackWidget = {}

---@param pointer Engine.PointerEvent
function Engine.TrackWidget:OnDrag(pointer) end

---@param pointer Engine.PointerEvent
function Engine.TrackWidget:OnInitializePotentialDrag(pointer) end

---@class Engine.Transform: Engine.Component
---@field childCount integer (read-only)
---@field eulerAngles Engine.Vector3
---@field forward Engine.Vector3 (read-only)
---@field localEulerAngles Engine.Vector3
---@field localPosition Engine.Vector3
---@field localRotation Engine.Quaternion
---@field localScale Engine.Vector3
---@field lossyScale Engine.Vector3 (read-only)
---@field parent Engine.Transform?
---@field path string (read-only)
---@field position Engine.Vector3
---@field right Engine.Vector3 (read-only)
---@field root Engine.Transform (read-only)
---@field rotation Engine.Quaternion
---@field up Engine.Vector3 (read-only)
Engine.Transform = {}

---@param path string
---@return Engine.Transform?
function Engine.Transform:Find(path) end

---@param index integer
---@return Engine.Transform
function Engine.Transform:GetChild(index) end

---@return integer
function Engine.Transform:GetSiblingIndex() end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Transform:InverseTransformPoint(point) end

---@param ancestor Engine.Transform
---@return boolean
function Engine.Transform:IsChildOf(ancestor) end

---@param degrees Engine.Vector3
function Engine.Transform:Rotate(degrees) end

function Engine.Transform:SetAsFirstSibling() end

function Engine.Transform:SetAsLastSibling() end

---@param newParent Engine.Transform?
---@param keepWorldPosition? boolean
function Engine.Transform:SetParent(newParent, keepWorldPosition) end

---@param index integer
function Engine.Transform:SetSiblingIndex(index) end

---@param direction Engine.Vector3
---@return Engine.Vector3
function Engine.Transform:TransformDirection(direction) end

---@param point Engine.Vector3
---@return Engine.Vector3
function Engine.Transform:TransformPoint(point) end

---@param offset Engine.Vector3
---@param inWorld? boolean
function Engine.Transform:Translate(offset, inWorld) end

---@enum Engine.Transition
Engine.Transition = {
    None = 0,
    Tint = 1,
    SpriteSwap = 2,
}

---@class Engine.Tween
---@field delay number (read-only)
---@field duration number (read-only)
---@field elapsed number (read-only)
---@field id string? (read-only)
---@field isActive boolean (read-only)
---@field isComplete boolean (read-only)
---@field isPlaying boolean (read-only)
---@field target any (read-only)
Engine.Tween = {}

function Engine.Tween:Complete() end

---@return Engine.Tween
function Engine.Tween:From() end

---@param complete? boolean
function Engine.Tween:Kill(complete) end

---@param callback fun()?
---@return Engine.Tween
function Engine.Tween:OnComplete(callback) end

---@param callback fun()?
---@return Engine.Tween
function Engine.Tween:OnKill(callback) end

---@param callback fun()?
---@return Engine.Tween
function Engine.Tween:OnLoop(callback) end

---@param callback fun()?
---@return Engine.Tween
function Engine.Tween:OnStart(callback) end

---@param callback fun()?
---@return Engine.Tween
function Engine.Tween:OnUpdate(callback) end

---@return Engine.Tween
function Engine.Tween:Pause() end

---@return Engine.Tween
function Engine.Tween:Play() end

---@param withDelay? boolean
function Engine.Tween:Restart(withDelay) end

function Engine.Tween:Rewind() end

---@param on boolean
---@return Engine.Tween
function Engine.Tween:SetAutoKill(on) end

---@param seconds number
---@return Engine.Tween
function Engine.Tween:SetDelay(seconds) end

---@param ease Engine.Ease
---@return Engine.Tween
---@overload fun(self: Engine.Tween, curve: Engine.Curve): Engine.Tween
function Engine.Tween:SetEase(ease) end

---@param id string?
---@return Engine.Tween
function Engine.Tween:SetId(id) end

---@param count integer
---@return Engine.Tween
---@overload fun(self: Engine.Tween, count: integer, type: Engine.LoopType): Engine.Tween
function Engine.Tween:SetLoops(count) end

---@return Engine.Tween
function Engine.Tween:SetRelative() end

---@param target any
---@return Engine.Tween
function Engine.Tween:SetTarget(target) end

---@param on? boolean
---@return Engine.Tween
function Engine.Tween:SetUnscaledTime(on) end

---@class Engine.TweenDescription: Engine.Behaviour
---@field autoKill boolean
---@field autoPlay boolean
---@field delay number
---@field duration number
---@field ease Engine.Ease
---@field easeCurve Engine.Curve?
---@field endColor Engine.Color
---@field endFloat number
---@field endVector Engine.Vector3
---@field id string
---@field isFrom boolean
---@field isRelative boolean
---@field kind Engine.TweenKind
---@field loops integer
---@field loopType Engine.LoopType
---@field target Engine.Component?
---@field tween Engine.Tween? (read-only)
---@field unscaledTime boolean
Engine.TweenDescription = {}

---@return Engine.Tween
function Engine.TweenDescription:CreateTween() end

---@param id string
function Engine.TweenDescription:RestartById(id) end

---@enum Engine.TweenKind
Engine.TweenKind = {
    Move = 0,
    LocalMove = 1,
    AnchoredMove = 2,
    Rotate = 3,
    Scale = 4,
    Fade = 5,
    Fill = 6,
    Tint = 7,
}

---@class Engine.Tweens
---@field count integer of the class (read-only)
---@field defaultEase Engine.Ease of the class
---@field defaultLoopType Engine.LoopType of the class
Engine.Tweens = {}

---@param target Engine.RectTransform
---@param end_ Engine.Vector2
---@param duration number
---@return Engine.Tween
function Engine.Tweens.AnchoredMove(target, end_, duration) end

---@param target Engine.Component
---@param end_ number
---@param duration number
---@return Engine.Tween
function Engine.Tweens.Fade(target, end_, duration) end

---@param target Engine.Image
---@param end_ number
---@param duration number
---@return Engine.Tween
function Engine.Tweens.Fill(target, end_, duration) end

---@param from integer|int64
---@param to integer|int64
---@param duration number
---@param set fun(obj: int64)
---@return Engine.Tween
function Engine.Tweens.Integer(from, to, duration, set) end

---@param targetOrId any
---@return boolean
function Engine.Tweens.IsTweening(targetOrId) end

---@param targetOrId any
---@param complete? boolean
---@return integer
function Engine.Tweens.Kill(targetOrId, complete) end

function Engine.Tweens.KillAll() end

---@param target Engine.Transform
---@param end_ Engine.Vector3
---@param duration number
---@return Engine.Tween
function Engine.Tweens.LocalMove(target, end_, duration) end

---@param target Engine.Transform
---@param points Engine.Vector3[]
---@param duration number
---@param type? Engine.PathType
---@param steps? integer
---@return Engine.Tween
function Engine.Tweens.LocalPath(target, points, duration, type, steps) end

---@param target Engine.Transform
---@param end_ Engine.Vector3
---@param duration number
---@return Engine.Tween
function Engine.Tweens.Move(target, end_, duration) end

---@param target Engine.Transform
---@param points Engine.Vector3[]
---@param duration number
---@param type? Engine.PathType
---@param steps? integer
---@return Engine.Tween
function Engine.Tweens.Path(target, points, duration, type, steps) end

---@param target Engine.Transform
---@param degrees Engine.Vector3
---@param duration number
---@return Engine.Tween
function Engine.Tweens.Rotate(target, degrees, duration) end

---@param target Engine.Transform
---@param end_ Engine.Vector3
---@param duration number
---@return Engine.Tween
---@overload fun(target: Engine.Transform, end_: number, duration: number): Engine.Tween
function Engine.Tweens.Scale(target, end_, duration) end

---@return Engine.Sequence
function Engine.Tweens.Sequence() end

---@param target Engine.Component
---@param end_ Engine.Color
---@param duration number
---@return Engine.Tween
function Engine.Tweens.Tint(target, end_, duration) end

---@param get fun(): number
---@param set fun(obj: number)
---@param end_ number
---@param duration number
---@return Engine.Tween
---@overload fun(get: fun(): Engine.Vector3, set: fun(obj: Engine.Vector3), end_: Engine.Vector3, duration: number): Engine.Tween
---@overload fun(get: fun(): Engine.Color, set: fun(obj: Engine.Color), end_: Engine.Color, duration: number): Engine.Tween
function Engine.Tweens.To(get, set, end_, duration) end

---@param from number
---@param to number
---@param duration number
---@param set fun(obj: number)
---@return Engine.Tween
function Engine.Tweens.Value(from, to, duration, set) end

---@class Engine.UIBehaviour: Engine.Behaviour
---@field rectTransform Engine.RectTransform (read-only)
Engine.UIBehaviour = {}

---@class Engine.UIEvent
---@overload fun(): Engine.UIEvent
Engine.UIEvent = {}

---@return Engine.UIEvent
function Engine.UIEvent.New() end

---@param listener fun()
function Engine.UIEvent:AddListener(listener) end

function Engine.UIEvent:Invoke() end

function Engine.UIEvent:RemoveAllListeners() end

---@param listener fun()
function Engine.UIEvent:RemoveListener(listener) end

---@class Engine.Vector2
---@operator add(Engine.Vector2): Engine.Vector2
---@operator sub(Engine.Vector2): Engine.Vector2
---@operator unm: Engine.Vector2
---@operator mul(number): Engine.Vector2
---@operator div(number): Engine.Vector2
---@field down Engine.Vector2 of the class (read-only)
---@field left Engine.Vector2 of the class (read-only)
---@field magnitude number (read-only)
---@field normalized Engine.Vector2 (read-only)
---@field one Engine.Vector2 of the class (read-only)
---@field right Engine.Vector2 of the class (read-only)
---@field sqrMagnitude number (read-only)
---@field up Engine.Vector2 of the class (read-only)
---@field x number
---@field y number
---@field zero Engine.Vector2 of the class (read-only)
Engine.Vector2 = {}

---@param from Engine.Vector2
---@param to Engine.Vector2
---@return number
function Engine.Vector2.Angle(from, to) end

---@return Engine.Vector2
function Engine.Vector2:Clone() end

---@param from Engine.Vector2
---@param to Engine.Vector2
---@return number
function Engine.Vector2.Distance(from, to) end

---@param a Engine.Vector2
---@param b Engine.Vector2
---@return number
function Engine.Vector2.Dot(a, b) end

---@return number
---@return number
function Engine.Vector2:Get() end

---@param from Engine.Vector2
---@param to Engine.Vector2
---@param t number
---@return Engine.Vector2
function Engine.Vector2.Lerp(from, to, t) end

---@param from Engine.Vector2
---@param to Engine.Vector2
---@param step number
---@return Engine.Vector2
function Engine.Vector2.MoveTowards(from, to, step) end

---@param x? number
---@param y? number
---@return Engine.Vector2
function Engine.Vector2.New(x, y) end

---@param a Engine.Vector2
---@param b Engine.Vector2
---@return Engine.Vector2
function Engine.Vector2.Scale(a, b) end

---@param x? number
---@param y? number
function Engine.Vector2:Set(x, y) end

---@class Engine.Vector2Int
---@field x integer
---@field y integer
---@overload fun(): Engine.Vector2Int
---@overload fun(X: integer, Y: integer): Engine.Vector2Int
Engine.Vector2Int = {}

---@return Engine.Vector2Int
---@overload fun(X: integer, Y: integer): Engine.Vector2Int
function Engine.Vector2Int.New() end

---@class Engine.Vector3
---@operator add(Engine.Vector3): Engine.Vector3
---@operator sub(Engine.Vector3): Engine.Vector3
---@operator unm: Engine.Vector3
---@operator mul(number): Engine.Vector3
---@operator div(number): Engine.Vector3
---@field back Engine.Vector3 of the class (read-only)
---@field down Engine.Vector3 of the class (read-only)
---@field forward Engine.Vector3 of the class (read-only)
---@field left Engine.Vector3 of the class (read-only)
---@field magnitude number (read-only)
---@field normalized Engine.Vector3 (read-only)
---@field one Engine.Vector3 of the class (read-only)
---@field right Engine.Vector3 of the class (read-only)
---@field sqrMagnitude number (read-only)
---@field up Engine.Vector3 of the class (read-only)
---@field x number
---@field y number
---@field z number
---@field zero Engine.Vector3 of the class (read-only)
Engine.Vector3 = {}

---@param from Engine.Vector3
---@param to Engine.Vector3
---@return number
function Engine.Vector3.Angle(from, to) end

---@return Engine.Vector3
function Engine.Vector3:Clone() end

---@param a Engine.Vector3
---@param b Engine.Vector3
---@return Engine.Vector3
function Engine.Vector3.Cross(a, b) end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@return number
function Engine.Vector3.Distance(from, to) end

---@param a Engine.Vector3
---@param b Engine.Vector3
---@return number
function Engine.Vector3.Dot(a, b) end

---@return number
---@return number
---@return number
function Engine.Vector3:Get() end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@param t number
---@return Engine.Vector3
function Engine.Vector3.Lerp(from, to, t) end

---@param from Engine.Vector3
---@param to Engine.Vector3
---@param step number
---@return Engine.Vector3
function Engine.Vector3.MoveTowards(from, to, step) end

---@param x? number
---@param y? number
---@param z? number
---@return Engine.Vector3
function Engine.Vector3.New(x, y, z) end

---@param a Engine.Vector3
---@param b Engine.Vector3
---@return Engine.Vector3
function Engine.Vector3.Scale(a, b) end

---@param x? number
---@param y? number
---@param z? number
function Engine.Vector3:Set(x, y, z) end

---@class Engine.Vector4
---@operator add(Engine.Vector4): Engine.Vector4
---@operator sub(Engine.Vector4): Engine.Vector4
---@operator unm: Engine.Vector4
---@operator mul(number): Engine.Vector4
---@operator div(number): Engine.Vector4
---@field magnitude number (read-only)
---@field normalized Engine.Vector4 (read-only)
---@field one Engine.Vector4 of the class (read-only)
---@field sqrMagnitude number (read-only)
---@field w number
---@field x number
---@field y number
---@field z number
---@field zero Engine.Vector4 of the class (read-only)
Engine.Vector4 = {}

---@param from Engine.Vector4
---@param to Engine.Vector4
---@return number
function Engine.Vector4.Angle(from, to) end

---@return Engine.Vector4
function Engine.Vector4:Clone() end

---@param from Engine.Vector4
---@param to Engine.Vector4
---@return number
function Engine.Vector4.Distance(from, to) end

---@param a Engine.Vector4
---@param b Engine.Vector4
---@return number
function Engine.Vector4.Dot(a, b) end

---@return number
---@return number
---@return number
---@return number
function Engine.Vector4:Get() end

---@param from Engine.Vector4
---@param to Engine.Vector4
---@param t number
---@return Engine.Vector4
function Engine.Vector4.Lerp(from, to, t) end

---@param from Engine.Vector4
---@param to Engine.Vector4
---@param step number
---@return Engine.Vector4
function Engine.Vector4.MoveTowards(from, to, step) end

---@param x? number
---@param y? number
---@param z? number
---@param w? number
---@return Engine.Vector4
function Engine.Vector4.New(x, y, z, w) end

---@param a Engine.Vector4
---@param b Engine.Vector4
---@return Engine.Vector4
function Engine.Vector4.Scale(a, b) end

---@param x? number
---@param y? number
---@param z? number
---@param w? number
function Engine.Vector4:Set(x, y, z, w) end

---@class Engine.VerticalLayout: Engine.LineLayout
Engine.VerticalLayout = {}

---@enum Engine.VerticalOverflow
Engine.VerticalOverflow = {
    Truncate = 0,
    Overflow = 1,
}

---@class Engine.Wait
---@field endOfFrame Engine.Wait of the class (read-only)
---@field fixedUpdate Engine.Wait of the class (read-only)
Engine.Wait = {}

---@param seconds number
---@return Engine.Wait
function Engine.Wait.RealSeconds(seconds) end

---@param seconds number
---@return Engine.Wait
function Engine.Wait.Seconds(seconds) end

---@param condition fun(): boolean
---@return Engine.Wait
function Engine.Wait.Until(condition) end

---@class Engine.WebRequest: Engine.AsyncOperation
---@field bytesReceived integer|int64 (read-only)
---@field contentLength integer|int64 (read-only)
---@field data integer[] (read-only)
---@field error string? (read-only)
---@field failed boolean (read-only)
---@field isHttpError boolean (read-only)
---@field isNetworkError boolean (read-only)
---@field method string (read-only)
---@field statusCode integer (read-only)
---@field text string (read-only)
---@field timeout number
---@field url string (read-only)
Engine.WebRequest = {}

function Engine.WebRequest:Abort() end

function Engine.WebRequest:Dispose() end

---@param url string
---@param path string
---@return Engine.WebRequest
function Engine.WebRequest.Download(url, path) end

---@param url string
---@return Engine.WebRequest
function Engine.WebRequest.Get(url) end

---@param name string
---@return string?
function Engine.WebRequest:GetResponseHeader(name) end

---@param url string
---@return Engine.WebRequest
function Engine.WebRequest.Head(url) end

---@param url string
---@param text string?
---@return Engine.WebRequest
function Engine.WebRequest.Post(url, text) end

---@param url string
---@param body integer[]
---@param contentType string
---@return Engine.WebRequest
function Engine.WebRequest.PostBytes(url, body, contentType) end

---@param offset integer|int64
---@return integer[]
function Engine.WebRequest:ReadFrom(offset) end

---@return Engine.WebRequest
function Engine.WebRequest:Send() end

---@param name string
---@param value string
---@return Engine.WebRequest
function Engine.WebRequest:SetHeader(name, value) end

---@param from integer|int64
---@param to? integer|int64
---@return Engine.WebRequest
function Engine.WebRequest:SetRange(from, to) end

---@enum Engine.WrapMode
Engine.WrapMode = {
    Clamp = 0,
    Repeat = 1,
}

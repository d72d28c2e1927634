---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

Quorrin = {}
Quorrin.RichText = {}
Quorrin.UI = {}

---@class Quorrin.RichText.RichText: Engine.Text
---@field characterspacing number
---@field isUseAllSpriteOfAtals boolean
---@field m_spriteNameList string[]
---@field OnHrefClick Quorrin.RichText.RichText.HrefClickEvent
---@field spriteAtlas Engine.SpriteAtlas?
---@field SpriteInfo Quorrin.RichText.SpriteTagInfo[] (read-only)
---@field spriteSize number
Quorrin.RichText.RichText = {}

---@param pointer Engine.PointerEvent
function Quorrin.RichText.RichText:OnPointerClick(pointer) end

function Quorrin.RichText.RichText:OnUpdate() end

function Quorrin.RichText.RichText:SetVerticalOffsetAlign() end

---@param spriteName string
---@param tags Quorrin.RichText.SpriteTagInfo[]?
---@param visible boolean
function Quorrin.RichText.RichText:UpdateTextInfo(spriteName, tags, visible) end

---@class Quorrin.RichText.RichText.HrefClickEvent
---@overload fun(): Quorrin.RichText.RichText.HrefClickEvent
Quorrin.RichText.RichText.HrefClickEvent = {}

---@return Quorrin.RichText.RichText.HrefClickEvent
function Quorrin.RichText.RichText.HrefClickEvent.New() end

---@param listener fun(arg1: string, arg2: integer)
function Quorrin.RichText.RichText.HrefClickEvent:AddListener(listener) end

---@param first string
---@param second integer
function Quorrin.RichText.RichText.HrefClickEvent:Invoke(first, second) end

function Quorrin.RichText.RichText.HrefClickEvent:RemoveAllListeners() end

---@param listener fun(arg1: string, arg2: integer)
function Quorrin.RichText.RichText.HrefClickEvent:RemoveListener(listener) end

---@class Quorrin.RichText.RichTextHref: Engine.Behaviour
---@field onClick fun(obj: integer)?
Quorrin.RichText.RichTextHref = {}

---@class Quorrin.RichText.SpriteTagInfo
---@field Box Engine.Rect
---@field Index integer
---@field NewIndex integer
---@field Pos Engine.Vector3[]
---@field spriteName string
---@field UVs Engine.Vector2[]
---@overload fun(): Quorrin.RichText.SpriteTagInfo
Quorrin.RichText.SpriteTagInfo = {}

---@return Quorrin.RichText.SpriteTagInfo
function Quorrin.RichText.SpriteTagInfo.New() end

---@param isHorizontal boolean
function Quorrin.RichText.SpriteTagInfo:FlipUV(isHorizontal) end

---@return Engine.Vector2[]
function Quorrin.RichText.SpriteTagInfo:GetTextureUV() end

---@class Quorrin.UI.AtlasImage: Engine.Image
---@field FlipHorizontal boolean
---@field FlipVertical boolean
---@field IsGray boolean
---@field IsOldPhoto boolean
---@field OldLevel number
---@field spriteAtlas Engine.SpriteAtlas?
---@field spriteName string?
Quorrin.UI.AtlasImage = {}

---@param bundle string?
---@param spriteName string?
function Quorrin.UI.AtlasImage:SetSprite(bundle, spriteName) end

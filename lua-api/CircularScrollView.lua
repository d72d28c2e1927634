---@meta
-- Written by `dotnet run --project tools/ScriptReference`; do not edit.

CircularScrollView = {}

---@enum CircularScrollView.e_Direction
CircularScrollView.e_Direction = {
    Horizontal = 0,
    Vertical = 1,
}

---@class CircularScrollView.UICircularScrollView: Engine.UIBehaviour
---@field m_CellGameObject Engine.SceneObject?
---@field m_Direction CircularScrollView.e_Direction
---@field m_IsShowArrow boolean
---@field m_PointingEndArrow Engine.SceneObject?
---@field m_PointingFirstArrow Engine.SceneObject?
---@field m_Row integer
---@field m_Spacing number
CircularScrollView.UICircularScrollView = {}

function CircularScrollView.UICircularScrollView:DisposeAll() end

---@param fill fun(arg1: Engine.SceneObject, arg2: integer)?
---@overload fun(self: CircularScrollView.UICircularScrollView, fill: fun(arg1: Engine.SceneObject, arg2: integer)?, click: fun(arg1: Engine.SceneObject, arg2: integer)?, buttonClick: fun(arg1: integer, arg2: boolean, arg3: Engine.SceneObject)?)
---@overload fun(self: CircularScrollView.UICircularScrollView, fill: fun(arg1: Engine.SceneObject, arg2: integer)?, click: fun(arg1: Engine.SceneObject, arg2: integer)?)
function CircularScrollView.UICircularScrollView:Init(fill) end

---@param pointer Engine.PointerEvent?
function CircularScrollView.UICircularScrollView:OnBeginDrag(pointer) end

---@param cell Engine.SceneObject?
function CircularScrollView.UICircularScrollView:OnClickCell(cell) end

---@param index integer
function CircularScrollView.UICircularScrollView:OnClickExpand(index) end

---@param pointer Engine.PointerEvent?
function CircularScrollView.UICircularScrollView:OnDrag(pointer) end

---@param pointer Engine.PointerEvent?
function CircularScrollView.UICircularScrollView:OnEndDrag(pointer) end

---@param index integer
---@overload fun(self: CircularScrollView.UICircularScrollView, index: integer, done: function?)
function CircularScrollView.UICircularScrollView:SetToPageIndex(index) end

---@param callback fun(arg1: Engine.SceneObject, arg2: integer)?
function CircularScrollView.UICircularScrollView:SetUnCallBack(callback) end

---@param function_ function?
function CircularScrollView.UICircularScrollView:SetUnLuaCallBack(function_) end

---@param count integer
---@overload fun(self: CircularScrollView.UICircularScrollView, text: string)
function CircularScrollView.UICircularScrollView:ShowList(count) end

---@param index integer
function CircularScrollView.UICircularScrollView:UpdateCell(index) end

function CircularScrollView.UICircularScrollView:UpdateList() end

function CircularScrollView.UICircularScrollView:UpdateSize() end

---@class CircularScrollView.UICircularScrollViewExpand: CircularScrollView.UICircularScrollView
---@field speed number
CircularScrollView.UICircularScrollViewExpand = {}

function CircularScrollView.UICircularScrollViewExpand:SetItemViewSacel() end

---@param start function?
---@param end_ function?
function CircularScrollView.UICircularScrollViewExpand:SetOnDrayCallBack(start, end_) end

---@param index integer
function CircularScrollView.UICircularScrollViewExpand:SetToItemIndex(index) end

function CircularScrollView.UICircularScrollViewExpand:Update() end

---@class CircularScrollView.UIUtils
CircularScrollView.UIUtils = {}

---@param obj Engine.SceneObject?
---@param isActive boolean
function CircularScrollView.UIUtils.SetActive(obj, isActive) end

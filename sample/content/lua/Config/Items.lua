-- What the server's item and dragon ids stand for.
return {
    [1001] = { sprite = "tree_apple", fruit = "apple", ripensIn = 12 },
    [1002] = { sprite = "tree_pear", fruit = "pear", ripensIn = 18 },
    [1003] = { sprite = "tree_cherry", fruit = "cherry", ripensIn = 24 },
    [1004] = { sprite = "pine" },
    [1005] = { sprite = "bush" },
    [1006] = { sprite = "flowers", isWalkable = true },
    [1007] = { sprite = "rock" },
    [1008] = { sprite = "cottage" },

    [2001] = { template = "MintDragon", skeleton = "dragon_mint", color = "#d5f5e3" },
    [2002] = { template = "CoralDragon", skeleton = "dragon_coral", color = "#ffe2cf" },
    [2003] = { template = "LilacDragon", skeleton = "dragon_lilac", color = "#e9ddff" },
}

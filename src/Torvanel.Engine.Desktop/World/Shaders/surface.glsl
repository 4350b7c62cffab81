// Every model's shader. Light is added up in linear terms and then given the display's gamma, so that it can multiply painted
// colours as they are stored. Matt surfaces are lit per vertex, shiny ones per pixel. Output is premultiplied.

uniform vec3 eye, toSun, sunLight, skyLight, groundLight;

#if defined(TEXTURED) || defined(RIPPLED)
PASSED vec2 uv;
#endif
#ifdef SHINY
PASSED vec3 normal, toEye;
#endif
#ifdef REFLECTING
PASSED vec3 inReflection, inSecondReflection;
#endif
PASSED vec4 color;

vec3 lightOn(vec3 facing)
{
    // Sunlight wraps a little past the edge of the shade, as it does on fur and leaves.
    float sun = max(dot(facing, toSun) * 0.9 + 0.1, 0.0);
    return mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunLight * sun;
}

// The power 1 / 2.2 to within a few hundredths, at a fraction of the cost.
vec3 toDisplay(vec3 light)
{
    vec3 root = sqrt(light);
    return root * (1.13 - 0.13 * root);
}

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownNormal;
layout(location = 2) in vec2 ownUV;
layout(location = 3) in vec4 ownColor;

uniform mat4 toWorld, toClip, normalToWorld, _ProjMat, _ProjMat2;
uniform vec4 tint, tiling, clipPlane;

// A reflection's matrix leads to its picture with v counted from the bottom, and the picture's rows run from the top.
vec3 projected(vec4 onPicture)
{
    return vec3(onPicture.x, onPicture.w - onPicture.y, onPicture.w);
}

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    vec4 world = toWorld * vec4(position, 1.0);
    vec3 facing = normalize(mat3(normalToWorld) * ownNormal);
    color = ownColor * tint;
#if defined(TEXTURED) || defined(RIPPLED)
    uv = ownUV * tiling.xy + tiling.zw;
#endif
#ifdef LIT
    color.rgb *= toDisplay(lightOn(facing));
#endif
#ifdef SHINY
    normal = facing;
    toEye = eye - world.xyz;
#endif
#ifdef REFLECTING
    inReflection = projected(_ProjMat * world);
    inSecondReflection = projected(_ProjMat2 * world);
#endif
#ifdef CLIPPED
    gl_ClipDistance[0] = dot(clipPlane, world);
#endif
}

#else

uniform sampler2D picture, _RefTex, _RefTex2, ripples, detail;
uniform vec2 detailTiling;
uniform vec4 hazeColor;
uniform vec2 hazeRange;     // where it starts, and how much further it hides half
uniform vec3 shine;         // gloss, polish, rim
uniform vec2 rippleOffset;
uniform float reflectivity;
uniform float covering;     // 0 adds light without hiding what is behind

out vec4 pixel;

void main()
{
    vec3 rgb = color.rgb;
    float alpha = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    rgb *= texel.rgb;
#ifdef DETAILED
    rgb *= texture(detail, uv * detailTiling).rgb * 2.0;
#endif
#else
    vec4 texel = vec4(1.0);
#endif
#ifdef CUTOUT
    // The edge lies a little under a half, because thin shapes fade in the smaller mipmaps. It is a pixel wide, for multisampling.
    float edgeCover = (texel.a * color.a - 0.42) / max(fwidth(texel.a), 0.001) + 0.5;
    if (edgeCover < 0.25 || texel.a < 0.02) discard;
    rgb /= texel.a;
#endif
#ifdef BLENDED
    rgb *= color.a;
    alpha = texel.a * color.a;
#endif

    vec2 push = vec2(0.0);
#ifdef RIPPLED
    push = texture(ripples, uv + rippleOffset).rg - 0.5;
#endif

#ifdef SHINY
    vec3 facing = normalize(normal + vec3(push.x, 0.0, push.y));
    vec3 view = normalize(toEye);
    rgb *= toDisplay(lightOn(facing));

    float aligned = max(dot(facing, normalize(toSun + view)), 0.0);
    float highlight = shine.x * pow(aligned, shine.y) * clamp(dot(facing, toSun) * 4.0, 0.0, 1.0);
    float edge = 1.0 - abs(dot(facing, view));
    vec3 sheen = sunLight * highlight + skyLight * (shine.z * edge * edge * edge * (facing.y * 0.6 + 1.0));
    // Partly in the surface's own colour, so that a coat gleams instead of turning grey.
    rgb += sheen * (0.55 * alpha + rgb);
#endif

#ifdef REFLECTING
    vec3 mirrored = texture(_RefTex, inReflection.xy / inReflection.z + push * 0.05).rgb
        + texture(_RefTex2, inSecondReflection.xy / inSecondReflection.z + push * 0.05).rgb;
    rgb = mix(rgb, mirrored * (0.5 * alpha), reflectivity);
#endif

#ifdef BLENDED
    alpha *= covering;
#endif
#ifdef HAZY
    // beyond / (beyond + range), with both parts divided by the depth, whose reciprocal is gl_FragCoord.w.
    float beyond = max(1.0 - hazeRange.x * gl_FragCoord.w, 0.0);
    rgb = mix(rgb, hazeColor.rgb * alpha, beyond / (beyond + hazeRange.y * gl_FragCoord.w));
#endif
#ifdef CUTOUT
    alpha = min(edgeCover, 1.0);
#endif
    pixel = vec4(rgb, alpha);
}

#endif

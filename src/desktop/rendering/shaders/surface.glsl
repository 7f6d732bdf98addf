// Every mesh. Without a graphics card each instruction per pixel shows in the frame time,
// so light is worked out per vertex and each feature is compiled in only where it is used.

#if defined(GLOSSY) || defined(WINDOWS) || defined(WATER)
#define REFLECTS
#endif

#ifndef DEPTHONLY
PASS vec4 lit; // w: distance in fog units
#endif
#ifdef TEXTURED
PASS vec2 uv;
#endif
#if defined(BLENDED) || defined(CUTOUT)
PASS vec2 cover; // x: opacity; y: 0 where light is added, 1 where it hides what is behind
#endif
#ifdef REFLECTS
PASS vec4 mirror; // the reflected sight line and its part along the normal: unnormalised, so exact across a flat face
flat PASS float gloss;
#endif
#ifdef SHADOWS
PASS vec3 shaded;
PASS vec3 nearPlace;
PASS vec3 farPlace;
#endif
#if defined(WATER) || defined(LAMPS)
PASS vec3 place;
#endif
#ifdef LAMPS
PASS vec3 facing;
PASS vec3 paint;
#endif
#ifdef DISSOLVE
PASS vec4 grain; // w: the amount dissolved
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePlace;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float boneBlend;

uniform vec4 model[3];
uniform vec4 settings[4];
#define TINT settings[0]
#define TILING settings[1]
#define EMISSION settings[2].rgb
#define RIM settings[2].a
#define GLOSS settings[3].x
#define FOG_SHARE settings[3].y
#define HIDES settings[3].z
#define DISSOLVED settings[3].w

#ifdef SKINNED
uniform vec4 bones[MAX_BONES * 3];
#endif

void main() {
    vec4 p = vec4(position, 1.0);
    vec3 n = normal;
#ifdef SKINNED
    ivec2 bone = ivec2(bonePair) * 3;
    vec4 x = mix(bones[bone.x], bones[bone.y], boneBlend);
    vec4 y = mix(bones[bone.x + 1], bones[bone.y + 1], boneBlend);
    vec4 z = mix(bones[bone.x + 2], bones[bone.y + 2], boneBlend);
    p.xyz = vec3(dot(x, p), dot(y, p), dot(z, p));
    n = vec3(dot(x.xyz, n), dot(y.xyz, n), dot(z.xyz, n));
#endif
    vec3 world = vec3(dot(model[0], p), dot(model[1], p), dot(model[2], p));
    gl_Position = viewProjection * vec4(world, 1.0);

    vec4 base = colour * TINT;
#ifdef TEXTURED
    uv = texturePlace * TILING.xy + TILING.zw;
#endif
#if defined(BLENDED) || defined(CUTOUT)
    cover = vec2(base.a, HIDES);
#endif
#ifdef DISSOLVE
    grain = vec4(position * 2.3, DISSOLVED);
#endif

#ifndef DEPTHONLY
    lit = vec4(base.rgb + EMISSION, gl_Position.w * fog.w * FOG_SHARE * 0.5);
#endif

#ifdef LIT
    // Dividing by the squared scale keeps normals true on stretched objects.
    n /= model[0].xyz * model[0].xyz + model[1].xyz * model[1].xyz + model[2].xyz * model[2].xyz + 1e-12;
    n = normalize(vec3(dot(model[0].xyz, n), dot(model[1].xyz, n), dot(model[2].xyz, n)) + 1e-20);
    vec3 sight = world - eye.xyz;
    float sunward = dot(n, toSun.xyz);

    // The sideways term parts two walls that are both in shade.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.4 + 0.6) * (1.0 + 0.12 * sunward + 0.1 * (n.x * n.x - n.z * n.z));
    vec3 sun = sunLight.rgb * saturate(sunward);
    float edge = saturate(1.0 + dot(n, normalize(sight)));
    vec3 glow = EMISSION + (base.rgb * 0.6 + 0.4) * horizon.rgb * (RIM * edge * edge * edge * (0.7 + 0.3 * n.y));
    lit.rgb = base.rgb * sqrt(ambient + sun) + glow;

#ifdef SHADOWS
    shaded = base.rgb * sqrt(ambient + sun * (1.0 - shadowAtlas.w)) + glow;
    // Stepping off the surface by a texel or two keeps it from shadowing itself.
    nearPlace = (nearShadow * vec4(world + n * shadowTexel.z, 1.0)).xyz;
    farPlace = (farShadow * vec4(world + n * shadowTexel.w, 1.0)).xyz;
#endif
#ifdef REFLECTS
    mirror = vec4(reflect(sight, n), -dot(sight, n));
    gloss = GLOSS;
#endif
#if defined(WATER) || defined(LAMPS)
    place = world;
#endif
#ifdef LAMPS
    facing = n;
    paint = base.rgb;
#endif
#endif
}

#else

uniform sampler2D mainTexture;

#ifndef DEPTHONLY
out vec4 pixel;
#endif

// A cheap stand-in for a sine, from -1 to 1 with a period of 1.
vec4 wave(vec4 x) {
    x = abs(fract(x) * 2.0 - 1.0);
    return x * x * (6.0 - 4.0 * x) - 1.0;
}

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

// Both maps lie in one atlas, so that choosing between them costs no second look-up.
float sunShare() {
    bool near = max(abs(nearPlace.x), abs(nearPlace.y)) < 0.99 && abs(nearPlace.z) < 1.0;
    vec3 at = near
        ? vec3((nearPlace.xy * 0.5 + 0.5) * shadowAtlas.xy + vec2(shadowAtlas.z, 0.0), nearPlace.z)
        : vec3((farPlace.xy * 0.5 + 0.5) * vec2(shadowAtlas.z, 1.0), farPlace.z);
    at.z = at.z * 0.5 + 0.5;
#ifdef SOFTSHADOWS
    vec3 across = vec3(shadowTexel.xy * vec2(0.7, 0.25), 0.0);
    vec3 along = vec3(shadowTexel.xy * vec2(-0.25, 0.7), 0.0);
    float share = 0.25 * (texture(shadowMap, at + across) + texture(shadowMap, at - across)
        + texture(shadowMap, at + along) + texture(shadowMap, at - along));
#else
    float share = texture(shadowMap, at);
#endif
    return near ? share : max(share, saturate(max(abs(farPlace.x), abs(farPlace.y)) * 20.0 - 18.8));
}
#endif

#ifdef LAMPS
vec3 lamp(int index) {
    vec3 to = lampPlace[index].xyz - place;
    float squared = dot(to, to) + 1e-4;
    float reach = saturate(1.0 - squared * lampPlace[index].w);
    return lampLight[index].rgb * (reach * reach * saturate(dot(facing, to) * inversesqrt(squared) * 0.75 + 0.25));
}
#endif

void main() {
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, uv);
#else
    const vec4 texel = vec4(1.0);
#endif
#ifdef CUTOUT
    if (texel.a * cover.x < 0.5) discard;
#endif
#ifdef DISSOLVE
    vec4 bend = wave(grain.yzxy * vec4(0.53, 0.61, 0.47, 1.3));
    float left = dot(wave(grain.xyzx * vec4(0.7, 0.8, 0.6, 1.7) + bend * 0.3), vec4(0.14, 0.14, 0.14, 0.07)) + 0.5 - grain.w;
    if (left < 0.0) discard;
#endif

#ifndef DEPTHONLY
#ifdef SHADOWS
    float sunny = sunShare();
    vec3 colour = mix(shaded, lit.rgb, sunny);
#else
    const float sunny = 1.0;
    vec3 colour = lit.rgb;
#endif
#ifdef LAMPS
    colour += paint * (lamp(0) + lamp(1));
#endif
    colour *= texel.rgb;

#ifdef REFLECTS
    float closeness = inversesqrt(dot(mirror.xyz, mirror.xyz));
    vec3 ray = mirror.xyz * closeness;
    float grazing = 1.0 - saturate(mirror.w * closeness);
    float shine = gloss;
#ifdef WATER
    vec4 swell = wave(place.x * vec4(0.043, -0.031, 0.013, 0.071) + place.z * vec4(0.019, 0.047, -0.059, 0.037) + eye.w * vec4(0.07, 0.09, -0.06, 0.11));
    vec4 ripple = wave(place.x * vec4(0.21, -0.13, 0.37, 0.07) + place.z * vec4(0.09, 0.27, -0.19, 0.43) + swell * 0.35 + eye.w * vec4(0.21, -0.17, 0.31, 0.26));
    ripple = ripple * saturate(closeness * 50.0) + swell * saturate(closeness * 150.0) * 0.6;
    ray = normalize(ray + vec3(ripple.x - ripple.y, ripple.z + ripple.w, ripple.y - ripple.z) * 0.05);
    colour *= 1.0 + (ripple.z + ripple.w + ripple.x) * 0.03;
    shine = 1.0;
#endif
#ifdef WINDOWS
    shine = saturate(texel.a * 4.0);
#endif
    vec3 above = mix(horizon.rgb, zenith.rgb, saturate(ray.y * 1.7)) * (1.0 + 0.55 * clamp(ray.y * 2.5, -1.0, 0.0));
    float glint = saturate(dot(ray, toSun.xyz) * 12.0 - 11.0);
    glint *= glint;
    glint *= glint;
    colour = mix(colour, above, shine * (0.14 + 0.5 * grazing * grazing * grazing));
    colour += sunGlow.rgb * (shine * sunny * glint * (0.25 + 0.55 * glint * glint));
#endif
#ifdef WINDOWS
    colour = mix(colour, windowGlow.rgb, saturate(texel.a * texel.a * 1.25) * windowGlow.a);
#endif
#ifdef DISSOLVE
    colour = mix(vec3(1.0, 0.75, 0.25), colour, saturate(left * 14.0));
#endif

    // Close to exp(-(density * distance)^2), and it does reach zero.
    float clear = saturate(1.0 - lit.w * lit.w);
    clear *= clear;
    clear *= clear;
#ifdef BLENDED
    float opacity = saturate(texel.a * cover.x);
    pixel = vec4(mix(fog.rgb * cover.y, colour, clear), cover.y) * opacity;
#else
    pixel = vec4(mix(fog.rgb, colour, clear), 1.0);
#endif
#endif
}

#endif
